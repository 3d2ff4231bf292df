/*
 * Turns the description of one town building into a scene object with a solid block, a shadow,
 * models, residents, effects and a price pad. Build is the entry point: it calls ModelAt for each
 * level and Resident for each of the two people. The models all stand in the same place and only
 * the empty lot of level 0 starts active, so an upgrade is a switch from one to the next. The pad
 * and the residents are placed around one spot in front of the building.
 */
namespace Skarvo.Content;

/// <summary>One building of the town: its place, its prices, and how to draw it at each level from 1 up.</summary>
internal sealed record BuildingSite(
    Building.EBuildingId Id, Action<TownModel, int> Draw, float X, float Z, int[] Prices, float Width = 8)
{
    public const float Depth = 7.5f;
    /// <summary>
    /// Measured from the building's centre. The front lies at 7.5 / 2 = 3.75, so the pad's centre
    /// is another 3.75 before it.
    /// </summary>
    public const float PadDistance = 7.5f;

    private const int Residents = 2;

    private static readonly Vector3 PadSpot = new(0, 0, -PadDistance);

    /// <summary>
    /// The model springs up from a flat slab, overshoots to 1.22 of its height while it narrows,
    /// squashes to 0.92 and settles at 1. One clip serves all the sites.
    /// </summary>
    private static Clip Rise => field ??= Motion.Once(0.8).Scale("",
        (0, 1.15, 0.1, 1.15), (0.28, 0.88, 1.22, 0.88, Ease.Out), (0.48, 1.06, 0.92, 1.06), (0.8, 1, Ease.OutBack));

    public Building Build(Transform town)
    {
        var site = town.AddChild(Id.ToString(), (X, 0, Z));
        var root = site.Transform;
        TownModel.Block(root, (0, 3, 0), (Width, 6, Depth));
        root.AddShadow(Depth * 0.8, stretch: Width / Depth, (0.3, 0, 0.3));
        var building = site.Add<Building>(building =>
        {
            building._id = Id;
            building._priceByLv = Prices;
            // There is one model more than there are prices, since level 0 costs nothing: three
            // prices give levels 0 to 3. The position in the array is the level.
            building._objectByLv = [.. Enumerable.Range(0, Prices.Length + 1).Select(level => ModelAt(level, root))];
            building._npcs = [.. Enumerable.Range(0, Residents).Select(index => Resident(root, index))];
            building._upgradeFx = Fx.BuildingUpgrade(root).Scaled(Width / 7).Hidden();
            (building._completeSfx, building._completeSfx2) = (Sounds.Built, Sounds.BuiltChime);
            (building._applauseSfx, building._popSfx) = (Sounds.SmallApplause, Sounds.Pop);
        });
        // The pad needs the finished component, so it is made after Add has returned and assigned
        // here. Only the first building gets tutorial marks; the others leave those fields unset.
        building._foothold = TownPads.Priced(building, PadSpot);
        if (Id == Building.EBuildingId.Building_01)
            (building._tutorialArrow, building._tutorialFx) = TownPads.TutorialMarks(root, PadSpot);
        return building;
    }

    /// <summary>
    /// Level 0 never reaches Draw, so a drawing action has to handle levels from 1 up only.
    /// </summary>
    private SceneObject ModelAt(int level, Transform site)
    {
        var model = TownModel.Build($"Level{level}", site, model =>
        {
            if (level == 0)
                DrawEmpty(model.Shape);
            else
                Draw(model, level);
        });
        model.Animate(Rise);
        model.SetActive(level == 0);
        return model;
    }

    private void DrawEmpty(Shape s)
    {
        // The fence posts stand 0.4 inside the plot's edge, at x = 3.6 for the usual width of 8.
        // Rails close the sides and the back but not the front at -z, where the pad lies. The
        // timber pile is turned by 37 degrees more for each id, so that the lots do not look
        // alike.
        double x = Width / 2 - 0.4, z = Depth / 2 - 0.4;
        s.Box((0, 0.05, 0), (Width, 0.3, Depth), 0.15, Paint.Matte(0xD9A066))
            .Mirrored(side => side
                .Capsule((x, 0, -z), (x, 1.2, -z), 0.2, TownProps.Timber)
                .Capsule((x, 0, z), (x, 1.2, z), 0.2, TownProps.Timber)
                .Cylinder((x, 0.9, -z), (x, 0.9, z), 0.12, TownProps.Plank))
            .Cylinder((-x, 0.9, z), (x, 0.9, z), 0.12, TownProps.Plank)
            .At((-x + 1.9, 0.2, 0.8), pile => pile
                .Box((0, 0.2, 0), (2.6, 0.35, 1.7), 0.08, TownProps.Plank)
                .Box((0.1, 0.55, 0), (2.6, 0.35, 1), 0.08, TownProps.Timber), turn: (0, 20 + 37 * (int)Id, 0))
            .Repeat(3, (bricks, i) =>
                bricks.Box((x - 1.8 + 0.55 * i, 0.45 + 0.5 * (i % 2), 1.4), (1, 0.5, 0.7), 0.1, 0xFF8A4A))
            .Capsule((0.6, 0, -1.9), (0.6, 1.8, -1.9), 0.16, TownProps.Timber)
            .At((0.6, 2, -2.1), sign => sign
                .Box(0, (2.2, 1.7, 0.25), 0.12, TownProps.Chalk)
                .Extrude((0, -0.05, -0.14), 0.1, TownProps.FestivePaint((int)Id),
                    (-0.4, -0.5), (0.4, -0.5), (0.4, 0.05), (0.65, 0.05), (0, 0.6), (-0.65, 0.05), (-0.4, 0.05)),
                turn: (18, 0, 0));
    }

    /// <summary>
    /// The two residents stand 1.6 to either side of the pad and slightly before it.
    /// </summary>
    private Npc Resident(Transform site, int index)
    {
        var person = site.AddChild("Npc", PadSpot + new Vector3(index == 0 ? -1.6f : 1.6f, 0, -0.4f));
        // Kinematic, so that physics does not push the person about; the sphere below only detects
        // who comes within 3.
        person.Add<RigidBody>(body => body.IsKinematic = true);
        person.Add<SphereCollider>(area => (area.IsTrigger, area.Radius, area.Center) = (true, 3, Vector3.Up));
        var body = new SceneObject("Body", person.Transform).Transform;
        // Two numbers per building keep the figures distinct: id 3 yields 6 and 7. Raise Residents
        // and the factor follows.
        var figure = Townsfolk.Build(body, Residents * (int)Id + index);
        (figure.Renderer.OwnMaterial.Outline, figure.Renderer.OwnMaterial.OutlineRange) = (0.07f, 70);
        body.AddShadow(0.9);
        // Hung from the person and not from the body, so the emotes keep their size when the body
        // is scaled. They float 1 above the figure's head.
        var head = person.Transform.AddChild("Emotes", (0, figure.Height + 1, 0)).Transform;
        return person.Add<Npc>(npc =>
        {
            (npc._animator, npc._modelParent, npc._moveAreaRadius) = (figure.Animator, body, 3);
            npc._emoticons = [.. Enum.GetValues<Emote>().Select(emote => Fx.Emote(head, emote))];
            npc._appearScaleCurve = Curve.Smooth((0, 0.05f), (0.6f, 1.25f), (1, 1));
        });
    }
}
