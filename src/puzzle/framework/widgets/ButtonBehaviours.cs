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
    private bool tookPress;

    private Button? keyButton => Node.Find<Button>();

    private bool IsInFront =>
        Node.FindInParents<BaseView>() is not { } view || view.mContext == ContextManager.Instance.PeekOrNull();

    protected override void OnUpdate()
    {
        if (Input.Pressed(keyCode))
        {
            tookPress = keyButton is { IsUsable: true } && IsInFront && !Input.IsTaken(keyCode);
            if (tookPress)
                Input.Take(keyCode);
        }
        else if (Input.Released(keyCode) && tookPress)
        {
            tookPress = false;
            keyButton?.Click();
        }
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
