/*
 * Makes the things the runner collects. Item builds the usual kind: a trigger host, a "Model"
 * child that spins and bobs, a hidden burst for the moment of pick-up, and the behaviour. Gem uses
 * that as it is, and Key and Ticket add a glow through Rare. Trial is put together by hand,
 * because it shows two pieces on a stand and has separate effects for each.
 */
namespace Skarvo.Content;

/// <summary>What the runner collects.</summary>
internal static class PickUps
{
    private const float FloatHeight = 1.4f;

    public static BattleItem Gem(Transform parent) =>
        Item<ItemAI_Diamond>("Gem", parent, ItemModels.Gem, Palette.Pink.Light, size: 1);

    public static BattleItem Key(Transform parent) =>
        Rare(Item<ItemAI_GoldenKey>("Key", parent, ItemModels.Key, Palette.Gold.Light, size: 1.4f), Palette.Gold.Light);

    public static BattleItem Ticket(Transform parent) =>
        Rare(Item<ItemAI_Ticket>("Ticket", parent, ItemModels.Ticket, Palette.Ice.Light, size: 1.4f),
            Palette.Ice.Light);

    public static BattleItem Trial(Transform parent)
    {
        SceneObject host = Hosts.Trigger("Trial", parent, new Vector3(2.4f, 4, 1.5f));
        var model = new SceneObject("Model", host.Transform);
        // Effects for the moment of pick-up go under this object and those that play before it
        // under the model, so BattleItem can treat each group as one.
        var eaten = new SceneObject("Eaten", host.Transform);
        ItemModels.TrialStand(model.Transform);
        BattleItem item = host.Add<BattleItem>(item => (item.model, item.eatFx) = (model, eaten));
        host.Add<ItemAI_SkinTrial>(trial =>
        {
            trial._skinRoot = Showpiece(model, height: 0.5f, scale: 1.5f);
            trial._weaponRoot = Showpiece(model, height: 1.4f, scale: 2);
            trial._skinStayFx = Effect(Fx.Halo(model.Transform, Palette.Gold.Light).Placed(0, 2, 0));
            trial._weaponStayFx = Effect(Fx.Halo(model.Transform, Palette.Ice.Light).Placed(0, 2, 0));
            trial._skinEatFx = Effect(Fx.Acquire(eaten.Transform).Placed(0, 2, 0));
            trial._weaponEatFx = Effect(Fx.Acquire(eaten.Transform).Placed(0, 2, 0));
        });
        return item;

        // The particle system must sit on the effect's own object, not on a child. The "!" checks
        // nothing, so otherwise the field would quietly be left null.
        static ParticleSystem Effect(SceneObject fx) => fx.Get<ParticleSystem>()!;
    }

    /// <summary>
    /// Returns an empty, turning root at the given height; nothing is put on it here.
    /// </summary>
    private static Transform Showpiece(SceneObject stand, float height, float scale)
    {
        SceneObject root = new SceneObject("Showpiece", stand.Transform).Placed(0, height, 0).Scaled(scale);
        return Bobbing(root, spin: 120).Transform;
    }

    private static BattleItem Item<TBehaviour>(
        string name, Transform parent, Func<Transform, SceneObject> look, Color glow, float size)
        where TBehaviour : BaseItemAI, new()
    {
        // Only the width grows with size: a key at 1.4 gets a box 2.52 wide, still 2.6 high and
        // 1.2 deep.
        SceneObject host = Hosts.Trigger(name, parent, new Vector3(1.8f * size, 2.6f, 1.2f));
        var model = new SceneObject("Model", host.Transform).Scaled(size);
        Bobbing(look(model.Transform).Placed(0, FloatHeight, 0), spin: 150);
        // The burst hangs from the host and not from the model, so it does not depend on the model
        // being shown, nor take on its scale.
        BattleItem item = host.Add<BattleItem>(item =>
            (item.model, item.eatFx) = (model, Fx.PickUp(host.Transform, glow).Placed(0, FloatHeight, 0).Hidden()));
        host.Add<TBehaviour>();
        return item;
    }

    /// <summary>For a pick-up that stands on the floor.</summary>
    public static BattleItem Shadowed(this BattleItem item)
    {
        // The item's model must already be set, as it is on everything that Item and Trial return.
        item.model!.Transform.AddShadow(0.6);
        return item;
    }

    private static BattleItem Rare(BattleItem item, Color glow)
    {
        // Both effects hang from the model, so they are scaled and hidden along with it.
        item._fxList.Add(Fx.Halo(item.model!.Transform, glow).Placed(0, FloatHeight, 0));
        item._fxList.Add(Fx.Sparkle(item.model.Transform, glow).Placed(0, FloatHeight, 0));
        return item;
    }

    /// <summary>
    /// Add returns the motion, so .Object leads back to the same look and lets calls be chained.
    /// </summary>
    private static SceneObject Bobbing(SceneObject look, float spin) => look.Add<BounceMotion>(motion =>
        (motion.rotationSpeed, motion.bounceSpeed, motion.bounceAmount) = (spin, 3.5f, 0.15f)).Object;
}
