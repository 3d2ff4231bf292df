using Skarvo.Content;

namespace Skarvo.Playtest;

/// <summary>Has the framework's screenshot tool write "gem.png" into a folder, as in "ScreenShot:shots".</summary>
internal sealed class ScreenShotShowcase : Showcase
{
    public override void Build()
    {
        ItemModels.BigGem(new SceneObject("Subject").Transform);
        ScreenShotUtil.SaveScene(Variant, "gem", AddCamera(new(0, 0, -4), Vector3.Zero), outputSize: 256);
    }
}
