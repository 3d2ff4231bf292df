/*
 * Runs the colour wheel, where a new character colour is picked at random and the wheel spins to
 * it. InitColors must succeed first: it loads the colour rows, paints one piece per row and turns
 * the wheel to the saved colour. ChangeSkinColor then picks the target and leaves the ending in
 * _finishSpin, which is called by the spin routine or by OnDisable, whichever comes first. The new
 * id is handed to the callback and isn't saved here.
 */
namespace Skarvo;

public sealed partial class MiddleView
{
    private const float DegreesPerColor = 45;
    private const float SpinSeconds = 1.5f;
    private const int SpinTurns = 4;

    internal Curve _curveForColor = null!;

    private CharacterColor[] _colorStaticDatas = [];
    private int _currentColorIndex = -1;
    private Action? _finishSpin;

    public bool InitColors()
    {
        var pieces = CLS_ChangeColor.LIST_IMG_ColorPiece;
        if (pieces.Count == 0)
            return RefuseColors("[LobbyUI.MiddleView.InitColors] UI 에 color 를 표현할 이미지가 존재하지 않습니다.");

        _colorStaticDatas = DataBase.GetValues<CharacterColor>(DataBase.TYPE_BY.ID);
        if (_colorStaticDatas.Length == 0)
            return RefuseColors("[LobbyUI.MiddleView.InitColors] 캐릭터 컬러 스태틱 정보가 존재하지 않습니다.");
        if (_colorStaticDatas.Length != pieces.Count)
            return RefuseColors("[LobbyUI.MiddleView.InitColors] 스태틱 정보와 UI 의 개수가 서로 다릅니다.");

        foreach (var (piece, row) in pieces.Zip(_colorStaticDatas))
            piece.Color = CharacterColorSettings.Instance?.GetColor(row.id) ?? Color.White;
        // Gives -1 when no row has the saved id; ChangeSkinColor then counts each row as another
        // colour.
        _currentColorIndex = Array.FindLastIndex(_colorStaticDatas, row => row.id == Common.UserData.SkinColorId);
        TurnWheel(_currentColorIndex * DegreesPerColor);
        return true;
    }

    /// <summary>Spins the wheel to another colour and reports that colour's id.</summary>
    public void ChangeSkinColor(Action<int>? doneCallback)
    {
        // Leaves out the current colour, so a spin lands on a different one unless there is no
        // other row to choose.
        var others = Enumerable.Range(0, _colorStaticDatas.Length).Where(i => i != _currentColorIndex).ToArray();
        var index = others.Length > 0 ? others[Chance.Range(0, others.Length)] : _currentColorIndex;
        float begin = _currentColorIndex * DegreesPerColor, end = index * DegreesPerColor;
        // Keeps the wheel turning one way for 4 to 5 turns. From index 1 to 7 it goes from 45 to
        // 1755 degrees, 4.75 turns; from 7 to 1 the target is lower, so a fifth turn is added and
        // it goes from 315 to 1845, 4.25 turns.
        end += 360 * (end < begin ? SpinTurns + 1 : SpinTurns);

        _finishSpin = () =>
        {
            // Cleared before anything else, so the callback runs once even if it hides the lobby
            // and so triggers OnDisable.
            _finishSpin = null;
            TurnWheel(end);
            _currentColorIndex = index;
            doneCallback?.Invoke(_colorStaticDatas[index].id);
        };
        if (Object.ActiveInHierarchy)
            StartRoutine(Co_SpinWheel(begin, end));
        else
            _finishSpin();
    }

    // The boss menu can hide the lobby in mid-spin: the colour is paid for, and the lobby waits for it to unlock.
    protected override void OnDisable() => _finishSpin?.Invoke();

    private static bool RefuseColors(string reason)
    {
        Log.Error(reason);
        return false;
    }

    private IEnumerator Co_SpinWheel(float begin, float end)
    {
        yield return Progress.OnEngineClock(
            SpinSeconds, t => TurnWheel(Maths.LerpUnclamped(begin, end, _curveForColor.Evaluate(t))));
        _finishSpin?.Invoke();
    }

    private void TurnWheel(float degrees) =>
        CLS_ChangeColor.RTF_ColorTable.LocalEulerAngles = new Vector3(0, 0, degrees);
}
