namespace Skarvo.Common;

/// <summary>Marks a piece of gear that belongs to some of a skin's grades.</summary>
public sealed class CharacterSkinPiece : Component;
