namespace Skarvo;

/// <summary>A pad with an icon above it, which the runner takes as it passes.</summary>
public abstract class BaseSkillPadAI : BasePadAI
{
    internal SceneObject? _skillIconAnimObj;
    internal SceneObject? _acquireFX;

    protected override void OnStart()
    {
        base.OnStart();
        ShowTaken(false);
    }

    protected void ShowTaken(bool isTaken)
    {
        _skillIconAnimObj?.SetActive(!isTaken);
        _acquireFX?.SetActive(isTaken);
    }
}
