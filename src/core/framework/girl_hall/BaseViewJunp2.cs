namespace Pastime.Core;

/// <summary>Base of the girl hall's views. Each view declares its own <c>public static new UIInfo Info()</c>.</summary>
public class BaseViewJunp2 : Component
{
    public static UIInfo Info() => new("BaseView");

    /// <summary>Runs once with the arguments of the opening: after the creation hook, before the first frame.</summary>
    public virtual void LoadCallback(object[] pars) { }

    /// <summary>Runs just before the view is destroyed.</summary>
    public virtual void CloseCallback() { }

    public virtual void OnCloseClick() => UIMgrJump2.instance.CloseView(GetType().Name);
}
