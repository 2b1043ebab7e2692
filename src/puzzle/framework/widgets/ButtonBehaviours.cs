namespace Pastime.Puzzle;

public sealed class ButtonSwitchSprite(Sprite spriteOn, Sprite spriteOff) : Component
{
    public void SetButtonEnable(bool enable)
    {
        Node.Get<Button>().Interactable = enable;
        Node.Get<Image>().Sprite = enable ? spriteOn : spriteOff;
    }
}

/// <summary>Lets a key click a button. One press clicks one button, and none in a view that another covers.</summary>
public sealed class ClickEventBinding(Key keyCode = Key.Escape) : Component
{
    // Ahead of whatever takes Escape as a wish to quit.
    public override int Order => -1;

    private Button? keyButton => Node.Find<Button>();

    private bool IsInFront => Node.FindInParents<BaseView>() is not { } view || view.mContext == ContextManager.Instance.PeekOrNull();

    protected override void OnUpdate()
    {
        var released = Input.Released(keyCode);
        if (!(released || Input.Pressed(keyCode)) || Input.IsTaken(keyCode) || keyButton is not { IsUsable: true } || !IsInFront)
            return;
        Input.Take(keyCode);
        if (released)
            keyButton.Click();
    }
}

public sealed class BtnGoToScene(string sceneName) : Component
{
    protected override void OnStart() => Node.Find<Button>()?.Clicked.Add(() => Scenes.Load(sceneName), this);
}

/// <summary>The level tools' access to the clipboard.</summary>
public sealed class EditorBoard
{
    public void SetText(string str) => Clipboard.Text = str;

    public string GetText() => Clipboard.Text;
}

/// <summary>A marker that templates may carry.</summary>
public sealed class Ball : Component;
