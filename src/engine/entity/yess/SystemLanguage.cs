namespace YorvantilGame.Engine;

/// <summary>The languages that the player's texts exist in.</summary>
public enum SystemLanguage
{
    English,
}
