namespace Skarvo;

/// <summary>Marks an elite.</summary>
public sealed class AI_Elite : BaseEnemyAI;
