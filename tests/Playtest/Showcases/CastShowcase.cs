/*
 * Splits the variant at its commas: the first part picks the set of models, and the later ones are
 * numbers or, for the runner, state names. Each case hands over a lazy sequence of models, which
 * Lay builds one by one, shrinks, sets out in rows and frames with a camera of its own. An unknown
 * or empty first part shows the skins.
 */
using Skarvo.Content;

namespace Skarvo.Playtest;

/// <summary>
/// The characters in a grid. Variants: <c>skins[,YAW[,GRADE]]</c>, <c>grades[,YAW]</c>, <c>weapons</c>,
/// <c>bosses[,YAW]</c>, <c>pictures</c>; and as frame strips <c>runner,YAW,STATE,STATE...</c> and <c>others[,YAW]</c>.
/// </summary>
internal sealed class CastShowcase : Showcase
{
    private const float FieldOfView = 30;
    private const int Grades = 5, FramesInAStrip = 9;

    private static IEnumerable<int> SkinIds => Enumerable.Range(1, SkinDesign.All.Length);

    private string[] Arguments => Variant.Split(',');

    public override void Build()
    {
        LoadTables();
        switch (Arguments[0])
        {
            case "grades":
                // Ten columns put two skins in a row, each at grades 0 to 4.
                Lay(2 * Grades, 3.2f, SkinIds.SelectMany(id => Enumerable.Range(0, Grades).Select(at => Hero(id, at))));
                break;
            case "weapons":
                Lay(6, 3, WeaponDesign.All.Select(WeaponModels.Pair));
                break;
            case "bosses":
                Lay(4, 29, BossDesign.All.Select(boss => BossModels.Model(boss).Object));
                break;
            case "pictures":
                Lay(10, 1.05f, Resources.Paths.Where(path => path.StartsWith("Thumbnails/")).Select(Picture));
                break;
            case "runner":
                // The states start at the third part, so the yaw cannot be left out here; each
                // state then fills one row of nine frames.
                Lay(FramesInAStrip, 3.4f, Strips(() => Hero(id: 1, grade: 0), Arguments[2..]));
                break;
            case "others":
                Lay(FramesInAStrip, 3.6f, Strips(() => EnemyModels.Plain(null).Object, "Idle", "Run", "Attack", "Die")
                    .Concat(Strips(() => Townsfolk.Build(null, variant: 0).Object, "Walk", "Wave", "Cheer", "Bow"))
                    .Concat(Strips(SmallBoss, "Idle", "Hit")));
                break;
            default:
                Lay(4, 3.2f, SkinIds.Select(id => Hero(id, grade: Number(2, fallback: 0))));
                break;
        }
    }

    /// <summary>
    /// Only a part that is absent gets the fallback; an empty one, as in "skins,,2", makes
    /// int.Parse throw.
    /// </summary>
    private int Number(int index, int fallback) => index < Arguments.Length ? int.Parse(Arguments[index]) : fallback;

    /// <summary>
    /// Builds a new model for each frame, since all nine stand in the grid at once in different
    /// poses.
    /// </summary>
    private static IEnumerable<SceneObject> Strips(Func<SceneObject> build, params string[] states) =>
        states.SelectMany(state => Enumerable.Range(0, FramesInAStrip).Select(frame =>
        {
            SceneObject model = build();
            Animator animator = model.Get<Animator>()!;
            // The animator is switched off so that it does not pose the model again over the frame
            // chosen below.
            animator.Enabled = false;
            Clip clip = animator.Graph.ClipOf(state)!;
            // A looping clip is cut into nine parts, so the last frame is at 8/9 and does not
            // repeat the first; another is cut into eight, so the last frame shows its very end.
            clip.Pose(model, clip.Length * frame / (FramesInAStrip - (clip.Loops ? 0 : 1)));
            return model;
        }));

    private static SceneObject SmallBoss()
    {
        SceneObject boss = BossModels.Model(BossDesign.All[0]).Object;
        boss.Transform.LocalScale /= 8;
        return boss;
    }

    private static SceneObject Picture(string path) => new SceneObject(path).Add<SpriteRenderer>(picture =>
        (picture.Sprite, picture.Pivot) = (Resources.Load<Sprite>(path), new Vector2(0.5f, 0.05f))).Object;

    private static SceneObject Hero(int id, int grade)
    {
        // Ids count from 1 and the array from 0.
        SkinDesign design = SkinDesign.All[id - 1];
        var skin = Resources.Load<Common.CharacterSkin>($"Prefabs/Skins/{design.Name}")!.Instantiate(null);
        skin.SetGrade(grade);
        skin.SetBodyColor(BodyColors.All[0].Material);
        Common.CharacterWeapon.AttachWeaponToSkin(id, skin, out _, out _);
        return skin.Object;
    }

    /// <summary>Every cell is shrunk to the same small size, which keeps the grid clear of the haze.</summary>
    private void Lay(int columns, float cell, IEnumerable<SceneObject> models)
    {
        int count = 0;
        foreach (SceneObject model in models)
        {
            (int row, int column) = Math.DivRem(count++, columns);
            // Divides the scale instead of setting it, so that a model that comes in smaller, as
            // from SmallBoss, stays smaller.
            model.Transform.LocalScale /= cell;
            model.Transform.LocalEulerAngles = new Vector3(0, Number(1, fallback: 170), 0);
            // Cells are one unit apart and centred on x 0: four columns stand at -1.5, -0.5, 0.5
            // and 1.5, and rows go downwards.
            model.Transform.Position = new Vector3(column - (columns - 1) / 2f, -row - 0.92f, 0);
        }

        // Rounds up, so ten models in four columns make three rows.
        int rows = (count + columns - 1) / columns;
        var centre = new Vector3(0, -rows / 2f, 0);
        // Half the grid's height over the tangent of half the angle: three rows give 1.5 / tan
        // 15°, about 5.6.
        float distance = rows / 2f / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        Camera camera = AddCamera(centre + new Vector3(0, 0.2f, -1) * distance, centre, FieldOfView);
        (camera.Sky, camera.Background) = (null, Color.Hex(0xCCE6FF));
    }
}
