using Skarvo.Content;

namespace Skarvo.Playtest;

/// <summary>
/// The characters in a grid. Variants: <c>skins[,grade[,yaw]]</c>, <c>grades,SKIN[,yaw]</c>, <c>weapons</c>,
/// <c>bosses</c>, <c>others</c>, <c>pictures</c>, and <c>clip,YAW,STATE,STATE...</c> for frame strips of the runner.
/// </summary>
internal sealed class CastShowcase : Showcase
{
    private const float FieldOfView = 36;
    private const int FramesInAStrip = 9;

    private string[] Arguments => Variant.Split(',');

    public override void Build()
    {
        LoadTables();
        switch (Arguments[0])
        {
            case "grades":
                Lay(5, 3.2f, Enumerable.Range(0, 5).Select(grade => Hero(Number(1, 1), grade, Number(2, 170)).Object));
                break;
            case "weapons":
                Lay(6, 3, WeaponDesign.All.Select(WeaponModels.Pair));
                break;
            case "bosses":
                Lay(4, 29, BossDesign.All.Select(boss => Turned(BossModels.Model(boss).Object, Number(1, 170))));
                break;
            case "others":
                Lay(4, 4, Others().Select(other => Turned(other, 170)));
                break;
            case "pictures":
                Lay(10, 1.05f, Resources.Paths.Where(path => path.StartsWith("Thumbnails/")).Select(Picture));
                break;
            case "clip":
                Lay(FramesInAStrip, 3.4f, Arguments.Skip(2).SelectMany(Strip));
                break;
            default:
                Lay(4, 3.2f, Enumerable.Range(1, SkinDesign.All.Length)
                    .Select(id => Hero(id, Number(1, 0), Number(2, 170)).Object));
                break;
        }
    }

    private int Number(int index, int fallback) => index < Arguments.Length ? int.Parse(Arguments[index]) : fallback;

    private IEnumerable<SceneObject> Strip(string state) => Enumerable.Range(0, FramesInAStrip).Select(frame =>
    {
        Common.CharacterSkin skin = Hero(id: 1, grade: 0, Number(1, 90));
        Clip clip = skin.Animator.Graph.ClipOf(state)!;
        skin.Animator.Enabled = false;
        clip.Pose(skin.Object, clip.Length * frame / (FramesInAStrip - (clip.Loops ? 0 : 1)));
        return skin.Object;
    });

    private static SceneObject Picture(string path) => new SceneObject(path).Add<SpriteRenderer>(picture =>
        (picture.Sprite, picture.Pivot) = (Resources.Load<Sprite>(path), new Vector2(0.5f, 0.05f))).Object;

    private static IEnumerable<SceneObject> Others()
    {
        foreach (string state in (string[])["Idle", "Attack", "Hit", "Die"])
        {
            foreach (Figure enemy in (Figure[])[EnemyModels.Plain(null), EnemyModels.Elite(null)])
            {
                enemy.Animator.Play(state);
                enemy.Renderer.FarDistance = state == "Hit" ? 0 : float.MaxValue;
                yield return enemy.Object;
            }
        }

        for (int variant = 0; variant < 4; variant++)
            yield return Townsfolk.Build(null, variant).Object;
    }

    private static Common.CharacterSkin Hero(int id, int grade, float yaw)
    {
        SkinDesign design = SkinDesign.All[id - 1];
        var skin = Resources.Load<Common.CharacterSkin>($"Prefabs/Skins/{design.Name}")!.Instantiate(null);
        skin.SetGrade(grade);
        skin.SetBodyColor(BodyColors.Named(design.Signature));
        Common.CharacterWeapon.AttachWeaponToSkin(id, skin, out _, out _);
        Turned(skin.Object, yaw);
        return skin;
    }

    private static SceneObject Turned(SceneObject model, float yaw)
    {
        model.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        return model;
    }

    /// <summary>Every cell is shrunk to the same small size, which keeps the grid clear of the haze.</summary>
    private static void Lay(int columns, float cell, IEnumerable<SceneObject> models)
    {
        int count = 0;
        foreach (SceneObject model in models)
        {
            (int row, int column) = Math.DivRem(count++, columns);
            model.Transform.LocalScale /= cell;
            model.Transform.Position = new Vector3(column - (columns - 1) / 2f, -row - 0.92f, 0);
        }

        int rows = (count + columns - 1) / columns;
        var centre = new Vector3(0, -rows / 2f, 0);
        float distance = rows / 2f / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        Camera camera = AddCamera(centre + new Vector3(0, 0.2f, -1) * distance, centre, FieldOfView);
        (camera.Sky, camera.Background) = (null, Color.Hex(0xCCE6FF));
    }
}
