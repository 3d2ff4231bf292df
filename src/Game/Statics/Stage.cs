namespace Nolvanta.Statics;

/// <summary>The tuning of one stage; its id is the stage's number.</summary>
public sealed class Stage : Data
{
    /// <summary>Added to the level of the stage's last elite.</summary>
    public int recommend_lv;
}
