/*
 * Checks how templates are built, registered as resources and copied. BuildPanel makes a panel
 * whose fields point to its own child, to an outside object and to an asset, so that a copy shows
 * which references are turned to its own parts and which are shared. Hooks of a template stay
 * silent until a copy of it is made.
 */
namespace Skarvo.Tests;

public sealed class TemplateTests : JournalTest
{
    private readonly Curve _asset = Curve.Constant(1);

    [Fact]
    public void A_copy_points_into_itself_shares_assets_and_starts_with_fresh_state()
    {
        var outsider = new SceneObject("outsider");
        Resources.Register("Prefabs/Panel", () => BuildPanel(outsider));
        var template = Resources.Load<Panel>("Prefabs/Panel")!;

        var first = template.Instantiate();
        first.Clicked.Add(first.Count);
        first.Clicked.Raise();
        var second = first.Instantiate();
        second.Clicked.Raise();

        // The name is the last part of the resource path, though BuildPanel calls the object
        // "Root".
        Assert.Equal(("Panel", 7), (second.Name, second.Number));
        // The first copy has two listeners, the built one and the one added above, hence 2. The
        // second ends at 1, so neither the first's clicks nor its extra listener came along.
        Assert.Equal((0, 2, 1), (template.Clicks, first.Clicks, second.Clicks));
        // References inside the tree are turned to the copy's own child, in objects held by a list
        // and in tuples of an array alike; the outsider and the asset stay shared.
        Assert.Same(second.Transform.Find("Child"), second.Groups[0].Child);
        Assert.Same(second.Groups[0].Child, second.Pairs[0].Child);
        Assert.NotSame(first.Groups[0], second.Groups[0]);
        Assert.Same(outsider, second.Outsider);
        Assert.Same(_asset, second.Asset);
    }

    [Fact]
    public void A_template_is_dormant_and_its_copy_wakes_with_its_fields_set()
    {
        var template = Template.Build(() => Spawn("a", author: probe =>
            probe.On["Create"] = self => Journal.Add($"x={self.Transform.Position.X}")));
        Step();
        Assert.Equal("", Take());

        // The entry x=3 shows that the place is set before Create runs.
        template.Object.Instantiate(new Vector3(3, 0, 0), Quaternion.Identity);

        Assert.Equal("a.Create x=3 a.Enable", Take());
    }

    [Fact]
    public void Resources_are_found_by_path_and_type_and_built_once()
    {
        int builds = 0;
        Resources.Register("Text", () => new TextAsset($"{++builds}"));

        // A wrong type or an unknown path gives null, and neither may cost a build.
        Assert.Null(Resources.Load<SceneObject>("Text"));
        Assert.Null(Resources.Load<TextAsset>("Other"));
        Assert.Equal(0, builds);
        Assert.Same(Resources.Load<TextAsset>("Text"), Resources.Load<Asset>("Text"));
        Assert.Equal(1, builds);
    }

    [Fact]
    public void A_template_that_a_scene_loads_as_it_is_built_is_rehearsed_apart_from_the_scene()
    {
        // The factory makes a stray object beside the template; neither may turn up among the
        // roots of the scene being built.
        Resources.Register("Prefabs/Panel", () => BuildPanel(new SceneObject("outsider")));
        Scenes.Register("Next", () => Resources.Load<Panel>("Prefabs/Panel")!.Instantiate());

        Scenes.Load("Next");
        Step();

        Assert.Equal(["Panel"], Scenes.Roots.Select(root => root.Name));
    }

    private Panel BuildPanel(SceneObject outsider) => new SceneObject("Root").Add<Panel>(panel =>
    {
        var child = new SceneObject("Child", panel.Transform).Transform;
        (panel.Number, panel.Outsider, panel.Asset, panel.Pairs) = (7, outsider, _asset, [(child, 1)]);
        panel.Groups.Add(new() { Child = child });
        panel.Clicked.Add(panel.Count);
    });

    private sealed class Panel : Behaviour
    {
        internal readonly List<Group> Groups = [];
        internal (Transform Child, int Weight)[] Pairs = [];
        internal SceneObject? Outsider;
        internal Curve? Asset;

        public int Number { get; set; }
        public int Clicks { get; private set; }
        public Signal Clicked { get; } = new();

        public void Count() => Clicks++;
    }

    private sealed class Group
    {
        public Transform? Child;
    }
}
