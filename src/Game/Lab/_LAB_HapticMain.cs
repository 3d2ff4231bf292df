namespace Skarvo._LAB.Haptic;

public abstract class _LAB_HapticMain_Base : UIBase;

/// <summary>The view of the developer's haptics scene.</summary>
public sealed class _LAB_HapticMain : _LAB_HapticMain_Base;
