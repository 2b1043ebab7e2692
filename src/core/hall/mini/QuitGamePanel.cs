using Pastime.Core.Morvet.Ads;

namespace Pastime.Core;

/// <summary>Asks whether to quit. A tap beside its card closes it.</summary>
public sealed class QuitGamePanel : Component
{
    public static QuitGamePanel instance { get; private set; } = null!;

    public Label Desc { get; private set; } = null!;

    public static void OpenPanel() => instance.OrNull()?.Open();

    /// <summary>Closes the panel if it is showing.</summary>
    public void Open() => Node.Active = !Node.Active;

    public void Close() => Node.Active = false;

    public void ExitGame() => AdsManager.Instance.ExitGame();

    protected override void OnCreate()
    {
        instance = this;
        Node.OnClick(Close);
        Node["BG/Back"].OnClick(Close);
        Node["BG/Quit"].OnClick(ExitGame);
        Desc = Node.Get<Label>("BG/Text");
        Close();
    }
}
