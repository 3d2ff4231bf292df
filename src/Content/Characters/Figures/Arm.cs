namespace Skarvo.Content;

/// <summary>An arm and its weapon, in degrees that mean the same on either side.</summary>
/// <param name="Swing">Forwards.</param>
/// <param name="Raise">Outwards.</param>
/// <param name="Blade">From upright on the chest: pitch forwards, yaw outwards, tilt outwards.</param>
/// <param name="Sweep">Level, across the body.</param>
internal readonly record struct Arm(float Swing, float Raise, float Bend, Xyz Blade, float Sweep = 0)
{
    public Quaternion Shoulder(int side) => Quaternion.Euler(-Swing, -Sweep * side, Raise * side);

    public Quaternion Elbow => Quaternion.Euler(-Bend, 0, 0);

    /// <summary>Undoes the arm's own turns, so the weapon points where the pose says whatever the arm does.</summary>
    public Quaternion Grip(int side) =>
        Quaternion.Inverse(Shoulder(side) * Elbow) * Quaternion.Euler(Blade.X, Blade.Y * side, -Blade.Z * side);
}
