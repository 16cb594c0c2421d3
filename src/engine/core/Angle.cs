namespace Quorrel.Engine;

/// <summary>Arithmetic on angles in degrees, which turn counter-clockwise.</summary>
public static class Angle
{
    /// <summary>The same angle between 0 and 360.</summary>
    public static float Wrap(float degrees) => degrees - 360 * MathF.Floor(degrees / 360);

    /// <summary>The shortest turn from one angle to another: above -180 and up to 180.</summary>
    public static float Between(float from, float to) => 180 - Wrap(180 - (to - from));

    /// <summary>The unit vector at this angle from the x axis.</summary>
    public static Vector2 Direction(float degrees)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    public static Matrix3x2 Turn(float degrees) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));

    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
}
