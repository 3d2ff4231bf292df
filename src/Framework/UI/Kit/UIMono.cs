/*
 * Gives older views their widget arrays, a set of callback signatures and empty handlers to
 * override. The base fills no array and raises no callback itself; a derived view does its work by
 * indexing the arrays and overriding the handlers it needs.
 */
namespace Nolvanta.UI;

/// <summary>The older view base: widgets in arrays, which each view indexes with enumerations of its own.</summary>
public class UIMono : Behaviour
{
    /// <summary>
    /// An array's order is part of its view's contract: reordering it shifts what the view's
    /// enumeration values point at.
    /// </summary>
    public Label[] m_Txt = [];
    public Label[] m_TMP = [];
    public Image[] m_Img = [];
    public Button[] m_Btn = [];
    public RectTransform[] m_Rt = [];
    public InputField[] m_If = [];
    public SceneObject[] m_Go = [];

    public delegate void Event_UIVisible();

    public delegate void Event_UISetWithInt(int v);

    public delegate void Event_UISetWithInt2(int v1, int v2);

    public delegate void Event_UISetWithBool(bool v);

    public delegate void Event_ButtonClick();

    public delegate void Event_ButtonClickWithBool(bool bFlag);

    public delegate void Event_ButtonClickWithInt(int type);

    public delegate void Event_ButtonClickWithInt2(int type1, int type2);

    public delegate void Event_ButtonClickWithIB(int type, bool bFlag);

    public delegate void Event_ButtonClickWithString(string str);

    public delegate void Event_ButtonClickWithString2(string str, string str2);

    /// <summary>
    /// The cast throws if the object's transform is not a RectTransform.
    /// </summary>
    public RectTransform m_Transform => (RectTransform)Transform;

    // Callbacks that do nothing, to start a delegate field with instead of null.
    public static void NULL_Event_UIVisible() { }

    /// <summary>
    /// By signature this also suits Event_ButtonClickWithInt, just as the Int2 and Bool versions
    /// suit their ButtonClick counterparts.
    /// </summary>
    public static void NULL_Event_UISetWithInt(int v) { }

    public static void NULL_Event_UISetWithInt2(int v1, int v2) { }

    public static void NULL_Event_UISetWithBool(bool v) { }

    public static void NULL_Event_ButtonClickWithIB(int type, bool bFlag) { }

    public static void NULL_Event_ButtonClickWithString(string str) { }

    public virtual void OnButtonEvent(int buttonId) { }

    public virtual void OnInputFieldEnd(InputField inputField) { }

    public virtual void OnToggleEvent(Toggle toggle) { }
}
