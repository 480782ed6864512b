using System.Numerics;

namespace YorvantilGame.Engine;

public static partial class YESS
{
    /// <summary>Headings, distances and ranges.</summary>
    public static class Math
    {
        /// <summary>The heading from one point to another in degrees: 0 towards +z, 90 towards +x.</summary>
        public static float Angle(Vector3 p1, Vector3 p2) => (float)(double.Atan2(p2.X - p1.X, p2.Z - p1.Z) * 180 / double.Pi);

        public static bool BetweenInclusive(float v, float min, float max) => min <= v && v <= max;

        public static bool BetweenInclusive(int v, int min, int max) => min <= v && v <= max;

        public static bool Between(int value, int min, int max) => BetweenInclusive(value, min, max);

        /// <summary>If the bounds cross, the upper one is tested first.</summary>
        public static int Clamp(int v, int min, int max) => v > max ? max : int.Max(v, min);

        public static float DistanceExact(Vector3 a, Vector3 b) => (float)double.Sqrt(SumOfSquares(a - b));

        public static float DistanceSquared(Vector3 a, Vector3 b) => (float)SumOfSquares(a - b);

        private static double SumOfSquares(Vector3 v) => ((double)v.X * v.X) + ((double)v.Y * v.Y) + ((double)v.Z * v.Z);
    }
}
