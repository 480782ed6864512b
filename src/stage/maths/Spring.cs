namespace Stage;

/// <summary>A critically damped spring: the quickest approach that does not swing past its target.</summary>
public static class Spring
{
    /// <summary>Moves a position toward a target. The step is exact, so the path is the same at every frame rate.</summary>
    public static Vector3 Step(Vector3 position, Vector3 target, ref Vector3 velocity, float smoothSeconds, float elapsedSeconds)
    {
        var stiffness = 2 / smoothSeconds;
        var decay = MathF.Exp(-stiffness * elapsedSeconds);
        var offset = position - target;
        var drift = (velocity + (stiffness * offset)) * elapsedSeconds;
        velocity = (velocity - (stiffness * drift)) * decay;
        return target + ((offset + drift) * decay);
    }
}
