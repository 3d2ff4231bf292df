namespace Skarvo.Content;

/// <summary>What a boss looks like and how it carries itself.</summary>
internal abstract class BossDesign
{
    /// <summary>In the order of their rows in the Boss table, which names them.</summary>
    public static BossDesign[] All => field ??=
    [
        new Orc(), new Crab(), new Bulldog(), new Minotaur(), new Earth(), new GhostTiger(),
        new Jenie(), new DemonGirl(), new Lightning(), new Death(), new RedDragon(),
    ];

    protected static readonly Xyz Skull = (0.6, 0.52, 0.52);

    protected static readonly Physique Hulking = new()
    {
        Size = 6.2,
        Shoulder = (0.88, 0.6, 0),
        Neck = (0, 0.66, 0.2),
        Stance = 0.4,
        Reach = 0.42,
        Back = (0, 0.9, -0.45),
        Wing = (0.3, 0.7, -0.5),
    };

    /// <summary>Feet apart, with a weapon in the right hand.</summary>
    protected static readonly Pose Menace = new()
    {
        Shift = (0, -0.05, 0),
        Head = (11, 0, 0),
        RightArm = new(17, 52, 68, (5, 0, 20)),
        LeftArm = new(6, 40, 57, 0),
        Legs = new(12, 14, 17, 17),
        Cape = (8, 0, 0),
        Wings = 8,
    };

    public string Name => GetType().Name;

    public virtual Physique Physique => Hulking;

    public virtual Pose Stance => Menace;

    /// <summary>Floats where the others stand.</summary>
    public virtual bool Hovers => false;

    /// <summary>The bones that its small picture shows.</summary>
    public virtual Bone[] Face => [Bone.Head, Bone.Eyes];

    public abstract uint Aura { get; }

    public abstract void Body(Shape shape);
}
