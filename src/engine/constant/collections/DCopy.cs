namespace YorvantilGame.Engine;

/// <summary>A mutable record that can make an independent copy of itself. Static content stays shared.</summary>
public interface DCopy<out T>
{
    T Copy();
}
