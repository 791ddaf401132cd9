using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Core.Widgets;

/// <summary>
/// A base for simple views that keep their elements in arrays by kind and tell buttons apart by number;
/// the handlers do nothing until a view overrides them.
/// </summary>
public abstract class UIMono : Behaviour
{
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

    public Label[] m_Txt = [];
    public Label[] m_TMP = [];
    public Image[] m_Img = [];
    public Button[] m_Btn = [];
    public RectTransform[] m_Rt = [];
    public InputField[] m_If = [];
    public Node[] m_Go = [];
    public RectTransform? m_Transform;

    public virtual void OnButtonEvent(int buttonId) { }
    public virtual void OnInputFieldEnd(InputField inputField) { }
    public virtual void OnToggleEvent(Toggle toggle) { }

    // Empty listeners a view can hand out where a callback is required but nothing should happen.
    public void NULL_Event_UIVisible() { }
    public void NULL_Event_UISetWithInt(int v) { }
    public void NULL_Event_UISetWithInt2(int v1, int v2) { }
    public void NULL_Event_ButtonClickWithIB(int type, bool bFlag) { }
    public void NULL_Event_UISetWithBool(bool v) { }
    public void NULL_Event_ButtonClickWithString(string str) { }
}
