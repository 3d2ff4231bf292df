/*
 * Sorts the box colliders under the battle's enemy layer, once, into dividers, floors, moves and
 * sights, so that a steering player can ask what lies ahead. Inactive objects are read too. The
 * floor and divider slabs keep the world positions they had at construction, while a sight goes on
 * reading its live collider.
 */
namespace Skarvo.Playtest;

/// <summary>
/// The loaded level as a player sees it, read from the scene: floors, dividers, pads and all the rest.
/// </summary>
internal sealed class Survey
{
    private readonly List<Slab> _floors = [];
    private readonly List<Slab> _dividers = [];

    public Survey(BattleManager battle)
    {
        Battle = battle;
        List<BoxCollider> all = battle.enemyLayer.GetAllInChildren<BoxCollider>(includeInactive: true);
        // Keyed by the object that a line moves, so a collider can find its own slide; two lines
        // moving one object would throw here.
        var slides = battle.enemyLayer.GetAllInChildren<E_MovingObjectLine>(includeInactive: true)
            .ToDictionary(line => line.movingEnemyObject.Object);
        foreach (BoxCollider collider in all)
        {
            // The first match wins, so a divider or a floor is never tried as a move or a sight.
            if (collider.IsOn(Layers.Mask("Pusher")))
                _dividers.Add(new Slab(collider));
            else if (collider.Name == "Floor")
                _floors.Add(new Slab(collider));
            else if (Move.Of(collider, all) is { } move)
                Moves.Add(move);
            else if (Sight.IsOne(collider))
                Sights.Add(new Sight(collider, slides.GetValueOrDefault(collider.Object)));
        }
    }

    public BattleManager Battle { get; }

    public List<Move> Moves { get; } = [];

    public List<Sight> Sights { get; } = [];

    /// <summary>The height of the floor, or null over a drop.</summary>
    public float? FloorAt(float x, float z, float caution)
    {
        foreach (Slab floor in _floors)
        {
            // The negative margin narrows the slab: with a half width of 5 and a caution of 0.2, x
            // counts only up to 4.5 from the middle.
            if (floor.Covers(x, z, margin: -0.3f - caution))
                return Maths.Lerp(floor.From.Y, floor.To.Y, Maths.InverseLerp(floor.From.Z, floor.To.Z, z));
        }

        return null;
    }

    public bool IsBlocked(float x, float z) => _dividers.Exists(divider => divider.Covers(x, z, margin: 0.9f));

    /// <summary>The top of a box: its two ends, and its half width.</summary>
    private readonly record struct Slab(Vector3 From, Vector3 To, float HalfWidth)
    {
        public Slab(BoxCollider box)
            : this(End(box, -1), End(box, 1), box.Size.X / 2)
        {
        }

        /// <summary>
        /// Z never gets a margin below 0.01, so narrowing a floor opens no gap between slabs laid
        /// end to end.
        /// </summary>
        public bool Covers(float x, float z, float margin) =>
            z >= From.Z - MathF.Max(margin, 0.01f) && z <= To.Z + MathF.Max(margin, 0.01f)
            && MathF.Abs(x - From.X) <= HalfWidth + margin;

        private static Vector3 End(BoxCollider box, int side) =>
            box.Transform.TransformPoint(box.Center + new Vector3(0, box.Size.Y, side * box.Size.Z) / 2);
    }
}
