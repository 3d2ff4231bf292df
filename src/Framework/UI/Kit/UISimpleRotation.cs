/*
 * Adds up an angle frame by frame, wrapped to one turn, and overwrites the whole local rotation
 * with it, X and Y included.
 */
namespace Nolvanta.UI.Util;

/// <summary>Spins a widget.</summary>
public sealed class UISimpleRotation : Behaviour
{
    private float _rot;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float RotationSpeed { get; set; }

    protected override void OnUpdate()
    {
        _rot = Maths.Repeat(_rot + Clock.Delta * RotationSpeed, 360);
        Transform.LocalRotation = Quaternion.Euler(0, 0, _rot);
    }
}
