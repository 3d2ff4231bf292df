namespace Skarvo.Engine;

/// <summary>A value that knows which part of itself belongs in a copy of its object.</summary>
internal interface ISelfCopying
{
    object Copy(TreeCopier copier);
}
