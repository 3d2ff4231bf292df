/*
 * Lays a row of objects along z, starting from one authored object. On start the base class calls
 * Duplicate once, where a subclass picks a template for each index and hands it to PlaceCopy,
 * which positions it by OffsetOf.
 */
namespace Skarvo;

/// <summary>Turns its object into a row when the level starts. The object itself is the first of the row.</summary>
public abstract class Duplicator(float interval) : Behaviour
{
    private const float SwayWidth = 1.5f;
    private const float SwayPerCopy = 0.8f;
    private const float ArcHeight = 7;
    private const float ArcPerCopy = MathF.PI / 12;
    private const float ArcExtraInterval = 0.1f;

    public bool done_Duplicate;
    public int count = 1;
    public E_LineShape lineShape = E_LineShape.STRAIGHT;
    public float lineCurve_Amplitude = 1;
    public float lineCurve_WaveLength = 1;

    /// <summary>How fast the slanted arcs drift sideways.</summary>
    public float lineCurve_WaveLength_Hori = 1;

    internal float _basicInterval = interval;

    public float basicInterval => _basicInterval;

    public bool IsArc => lineShape is E_LineShape.JUMP or E_LineShape.JUMP_L or E_LineShape.JUMP_R;

    public void DoneDuplicate() => done_Duplicate = true;

    /// <summary>Where the copy of that number stands, relative to the first of the row.</summary>
    public Vector3 OffsetOf(int index)
    {
        // The wave length is a divisor and must not be zero. With wave length and amplitude 1,
        // copy 6 of an arc is at π / 2 and stands 7 high, and copy 12 is back at the ground.
        // S_LEFT and S_RIGHT bend up to 3 to one side, while the SIN shapes swing 1.5 both ways.
        float wave = index / lineCurve_WaveLength;
        float width = SwayWidth * lineCurve_Amplitude;
        float bend = width * (1 - MathF.Cos(SwayPerCopy * wave));
        float swing = width * MathF.Sin(SwayPerCopy * wave);
        float drift = 0.5f * lineCurve_WaveLength_Hori * index;
        float x = lineShape switch
        {
            E_LineShape.S_LEFT => -bend,
            E_LineShape.S_RIGHT => bend,
            E_LineShape.S_LEFT_SIN => -swing,
            E_LineShape.S_RIGHT_SIN => swing,
            E_LineShape.JUMP_L => -drift,
            E_LineShape.JUMP_R => drift,
            _ => 0,
        };
        return IsArc
            ? new Vector3(
                x,
                ArcHeight * lineCurve_Amplitude * MathF.Sin(ArcPerCopy * wave),
                (_basicInterval + ArcExtraInterval) * index)
            : new Vector3(x, 0, _basicInterval * index);
    }

    /// <summary>
    /// Index 0 is the object itself, so implementations place copies from 1 up to count - 1.
    /// </summary>
    protected abstract void Duplicate();

    protected sealed override void OnStart()
    {
        if (done_Duplicate)
            return;
        DoneDuplicate();
        Duplicate();
    }

    protected SceneObject PlaceCopy(SceneObject template, int index)
    {
        SceneObject copy = template.Instantiate(Transform.Parent);
        copy.Transform.Rotation = Quaternion.Identity;
        // Set in world space after parenting, so the row follows the world's axes even under a
        // turned parent. NONE puts the copy at the world's origin.
        copy.Transform.Position = lineShape == E_LineShape.NONE ? Vector3.Zero : Transform.Position + OffsetOf(index);
        // Without the mark, a copy that carries a Duplicator would lay a row of its own on start.
        copy.Get<Duplicator>()?.DoneDuplicate();
        return copy;
    }
}
