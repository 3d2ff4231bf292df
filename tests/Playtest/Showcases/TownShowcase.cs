/*
 * Instantiates a town and puts its buildings straight at the level that the variant gives first.
 * The second and third numbers move the camera in x and z from the town's usual eye, keeping its
 * direction.
 */
using Skarvo.Content;

namespace Skarvo.Playtest;

/// <summary>The town with every building at one level, as seen from a point: "Town:3" or "Town:3,-8,30".</summary>
internal sealed class TownShowcase : Showcase
{
    public override void Build()
    {
        LoadTables();
        // The zeros pad a short variant: "3" becomes 3, 0, 0, which is level 3 from the usual eye.
        int[] numbers = [.. Variant.Split(',').Select(number => number.IntValue()), 0, 0];
        var town = Resources.Load<LevelManager>(ArcadeIdleManager.TownPath(1))!.Instantiate();
        foreach (var building in town._buildings)
        {
            foreach (var (level, model) in building._objectByLv.Index())
                model.SetActive(level == numbers[0]);
            // A level beyond the end of the price list gets the default price instead of throwing.
            building.CurPrice = building._priceByLv.ElementAtOrDefault(numbers[0]);
            building.CurLevel = numbers[0];
            building.RefreshFoothold();
            if (building.IsCompletedLevel)
                building.ShowNpcs();
        }

        town._bridge.Init();
        var eye = new Vector3(numbers[1], 0, numbers[2]) + TownScene.View.Eye;
        AddCamera(eye, eye + TownScene.View.Rotation.Rotate(Vector3.Forward));
    }
}
