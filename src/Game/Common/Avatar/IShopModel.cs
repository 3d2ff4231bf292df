namespace Skarvo;

/// <summary>A model that a shop or reward screen shows.</summary>
public interface IShopModel
{
    bool VisibleShopModel { get; set; }

    /// <summary>Where the model begins, as a share of the height of the shadow reward's fill.</summary>
    float ShadowRewardHeightNormalMin { get; }

    /// <summary>Where the model ends, as a share of the height of the shadow reward's fill.</summary>
    float ShadowRewardHeightNormalMax { get; }
}
