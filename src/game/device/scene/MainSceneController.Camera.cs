using System.Globalization;

namespace Dorvex.Device;

// Where the camera stands, and what the pointer is over.
public sealed partial class MainSceneController
{
    private const float CameraPitch = 75;

    /// <summary>Room above the board's edge for the ships that stand on it.</summary>
    private static readonly Vector3 ShipHeight = new(0, 30, 0);

    private static readonly Vector3 PlanetoidCameraLocation = new(750, 1050, 200);

    private Rect _menuSubject;

    protected override Vector3 MainCameraDefaultLocation => new(750, 935, 170);

    protected override float PerspectiveZoomSpeed => 15;

    protected override float OrthoZoomSpeed => 0.4f;

    protected override SwipesClamps SwipeClamps => new(MinX: 470, MaxX: 1020, MinY: 550, MaxY: 1000, MinZ: 0, MaxZ: 1280);

    protected override Vector3? GetTerrainClickPosition() =>
        Terrain?.Get<Collider>()?.Cast(MainCamera.MainCamera.ScreenToRay(Input.MousePosition))?.Point;

    protected override string MouseClick1_Translate(string click) => click;

    protected override Block? WasGridClicked(string click)
    {
        if (!click.StartsWith(GridBlock, StringComparison.Ordinal)
            || click[GridBlock.Length..].Split(',').Select(Coordinate).ToArray() is not [{ } x, { } y, { } z, ..])
        {
            return null;
        }

        return Den.Cave.Blocks.GetValueOrDefault(Den.Cave.Map.GetBlockIDByVector(new Vector3(x, y, z)));
    }

    private static float? Coordinate(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : null;

    private void SendCameraHome()
    {
        MainCamera.Owner.LocalPosition = MainCameraDefaultLocation;
        MainCamera.Owner.LocalRotation = Rotations.Euler(CameraPitch, 0, 0);
        MainCamera.MainCamera.Subject = _menuSubject;
    }

    /// <summary>Draws the current game's board, and fits the lens so that all of it is in view.</summary>
    private void ShowBoard()
    {
        L.MapDisplayControl.Reset();
        L.MapDisplayControl.BuildMap(flyIn: true);

        // Fitted from no higher than the zoom reaches, so that zooming out always brings the whole board back.
        var place = MainCamera.Owner.Position;
        place.Y = MathF.Min(place.Y, SwipeClamps.MaxY);
        var corners = Den.Cave.Blocks.Keys.SelectMany(Den.Cave.Map.GetOutline).ToList();
        MainCamera.Frame([.. corners, .. corners.Select(corner => corner + ShipHeight)], place);
    }
}
