namespace Skarvo.Content;

/// <summary>Turns a row round in a language that reads from the right, for a row whose pieces read as one phrase.</summary>
public sealed class ReadingOrder : Behaviour
{
    private RowLayout _row = null!;

    protected override void OnCreate() => _row = Get<RowLayout>()!;

    protected override void OnLateUpdate() => _row.IsReversed = App.Language.ReadsFromRight();
}
