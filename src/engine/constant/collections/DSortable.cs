namespace YorvantilGame.Engine;

/// <summary>A record that can be ranked by its worth.</summary>
public interface DSortable
{
    float TotalScore { get; }
}
