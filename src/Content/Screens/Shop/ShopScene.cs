/*
 * Registers the builder of the shop scene, which makes a 3D turntable and a 2D layer that displays
 * it. The two meet in one render texture: the turntable's camera draws into it and the showroom's
 * image shows it. The turntable is built first, because the main view is given its controller
 * while the layer is being laid out.
 */
using Skarvo.Shop.UI;
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>The shop: a turntable above, and below it the tabs of one category.</summary>
internal static class ShopScene
{
    private const float PictureSide = 482;

    /// <summary>
    /// Shared by the camera and the image. It is square like the picture that shows it, so the
    /// model is not stretched; change the proportions of both together.
    /// </summary>
    private static readonly RenderTexture Preview = new(800, 800);

    public static void Register() => Scenes.Register(ShopHelper.SceneName, Build);

    private static void Build()
    {
        var turntable = Turntable();
        Layer("Shop", 0, View<UIMain>(shop =>
        {
            shop._modelController = turntable;
            shop._ac_Roullet = Sounds.RouletteTick;
            shop._ac_GetItem = Sounds.GetItem;
            shop._ac_BtnTouch = Sounds.Button;
            return
            [
                Showroom().Bind(out shop._modelView),
                ShopTabs.Build().Bind(out shop._bottomView),
                View<Shop.UI.TopView>(top =>
                [
                    BackButton().Silent().Bind(out top.BTN_Exit),
                    CoinCounter.Build().Bind(out top._coinHud),
                ]).Bind(out shop._topView),
            ];
        }));
    }

    /// <summary>
    /// The two rooms fill the same place and the weapon room starts hidden, so a change of category
    /// has to hide one and show the other.
    /// </summary>
    private static Element Showroom() => View<ModelView>(view =>
    [
        Room(Palette.Blue, Palette.Gold).Bind(out view.GO_Bg_Skin),
        Room(Palette.Teal, Palette.Orange).Hidden().Bind(out view.GO_Bg_Weapon),
        new Element("Preview").Size(PictureSide).At(Anchor.Top, 0, -212)
            .Add<RawImage>(image => image.Texture = Preview).Bind(out view.RIMG_Model),
    ]);

    private static Element Room(Tone walls, Tone plinth) => Group(
        Backdrop(walls),
        Rays(620, Palette.Cream).At(Anchor.Top, 0, -220),
        Picture(Sprites.Plinth(plinth), 270, 98).At(Anchor.Top, 0, -376));

    private static ModelController Turntable()
    {
        var root = new SceneObject("Turntable");
        root.Transform.LocalScale = new Vector3(RewardStand.CloseUpScale);
        var models = new SceneObject("Models", root.Transform).Transform;
        // Weapons hang under Models, so they follow any turn given to Models and add their own
        // offset and tilt to it.
        var weapons = models.AddChild("Weapons", (0.2f, 0.55f, 0)).Transform;
        weapons.LocalEulerAngles = new Vector3(0, 0, 20);

        var camera = new SceneObject("Camera", root.Transform);
        camera.Add<Camera>(lens => (lens.Target, lens.FieldOfView, lens.Far) = (Preview, 24, 40));
        camera.Add<AudioListener>();
        // Each pose is an empty child that marks where the camera may stand, stored under a key.
        var poses = camera.Add<CameraController>(controller => controller._cameraInfos =
        [
            Pose(root, "skin", distance: 9.4f, height: 1.3f),
            Pose(root, "weapon", distance: 6.6f, height: 1.02f),
        ]);
        return root.Add<ModelController>(table =>
        {
            (table._modelRoot, table._modelWeaponRoot, table._cameraController) = (models, weapons, poses);
            table._rotationSpeed = 55;
        });
    }

    /// <summary>
    /// Height and distance are in the turntable's own units, so its scale enlarges or shrinks them
    /// along with the models.
    /// </summary>
    private static CameraController.CameraData Pose(SceneObject parent, string key, float distance, float height)
    {
        // The camera is raised by 0.12 of its distance, so each pose looks down at the same angle
        // of about 7 degrees. For the skin pose that gives y = 1.3 + 9.4 * 0.12 = 2.428 at z =
        // -9.4.
        var pose = parent.Transform.AddChild(key, (0, height + distance * 0.12f, -distance)).Transform;
        // The point is turned into world space first, because the root is scaled and a local point
        // would miss the model.
        pose.LookAt(parent.Transform.TransformPoint(new Vector3(0, height, 0)));
        return new CameraController.CameraData { Key = key, Transform = pose };
    }
}
