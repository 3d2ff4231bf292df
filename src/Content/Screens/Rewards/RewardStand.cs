using Skarvo.Ingame;
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>Where a reward's model stands, far below the track, before a camera of its own.</summary>
internal static class RewardStand
{
    public const float ShotWidth = 600;

    /// <summary>Outlines have a fixed width, so a model seen this close is enlarged to keep them fine.</summary>
    public const float CloseUpScale = 1.8f;

    private const float Lowest = -0.3f;
    private const float Highest = 3.1f;
    private const float CameraDistance = 12;
    private const float WeaponScale = 1.5f;
    private const float WeaponGripHeight = 0.65f;
    private const float WeaponTilt = 24;

    private static readonly RenderTexture Picture = new(900, 768);

    public static ShadowRewardSkinRoot Build(Transform? parent)
    {
        var stand = new SceneObject(nameof(RewardStand), parent).Placed(-600, -300, 0);
        stand.Transform.LocalScale = new Vector3(CloseUpScale);
        AddCamera(stand.Transform);

        var turntable = new SceneObject("Turntable", stand.Transform);
        turntable.Animate(Motion.Loop(5).Rotation("", (0, 0, 160, 0), (2.5, 0, 200, 0), (5, 0, 160, 0)));
        var weaponRoot = turntable.Transform.AddChild("Weapon", (0.3f, WeaponGripHeight, 0)).Transform;
        weaponRoot.LocalEulerAngles = new Vector3(0, 0, WeaponTilt);
        weaponRoot.LocalScale = new Vector3(WeaponScale);

        stand.SetActive(false);
        return stand.Add<ShadowRewardSkinRoot>(root =>
            (root._skinRoot, root._weaponRoot) = (turntable.Transform, weaponRoot));
    }

    /// <summary>How far up the picture a point of a skin at that height is seen, from 0 to 1.</summary>
    public static float ShareOfSkin(float height) => Maths.InverseLerp(Lowest, Highest, height);

    /// <summary>The same for a point that far along a weapon from its grip.</summary>
    public static float ShareOfWeapon(float along) =>
        ShareOfSkin(WeaponGripHeight + along * WeaponScale * MathF.Cos(float.DegreesToRadians(WeaponTilt)));

    /// <summary>The camera's picture.</summary>
    public static Element Shot() => new Element("Model").Size(ShotWidth, ShadowRewardView.MAX_HEIGHT)
        .Add<RawImage>(image => image.Texture = Picture);

    /// <summary>The light and the plinth that a shot is placed in.</summary>
    public static Element Setting(Tone plinth, params IEnumerable<Element> shots) =>
        Box(ShadowRewardView.MAX_HEIGHT, ShadowRewardView.MAX_HEIGHT,
            Rays(700, Palette.Cream),
            Twinkle(-190, 190, 44), Twinkle(206, 130, 32), Twinkle(-216, -90, 28), Twinkle(196, -130, 40),
            Widgets.Picture(Sprites.Plinth(plinth), 330, 120)
                .At(Anchor.Bottom, 0, ShareOfSkin(0) * ShadowRewardView.MAX_HEIGHT - 10))
            .With(shots);

    private static Element Twinkle(float x, float y, float size) =>
        Box(size, size, Widgets.Picture(Icons.Sparkle, size).Pulsing(0.3f)).At(x, y).Bobbing(size / 4);

    // Level and far away, so that heights in the picture are in proportion to heights on the stand.
    private static void AddCamera(Transform stand)
    {
        var holder = stand.AddChild("Camera", (0, (Lowest + Highest) / 2, -CameraDistance));
        holder.Add<Camera>(camera =>
        {
            (camera.IsMain, camera.Target, camera.Far) = (false, Picture, 2 * CameraDistance * CloseUpScale);
            camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan2((Highest - Lowest) / 2, CameraDistance));
        });
    }
}
