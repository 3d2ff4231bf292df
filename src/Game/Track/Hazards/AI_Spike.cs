namespace Skarvo;

/// <summary>Marks a spike, which hurts only through the runner's clash with its host.</summary>
public sealed class AI_Spike : BaseEnemyAI;
