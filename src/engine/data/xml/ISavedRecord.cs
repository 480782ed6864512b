namespace YorvantilGame.Engine;

/// <summary>A record that has a place in the saved game's XML.</summary>
internal interface ISavedRecord
{
    /// <summary>
    /// Passes every member through <paramref name="xml"/> under its XML name, attributes first, in written order.
    /// </summary>
    void Exchange(IRecordXml xml);
}
