namespace Pastime.Arcade.PuzzleBall;

/// <summary>Handles the clicks of the button on its node, beginning with the button sound.</summary>
public class MyButton : Component
{
    public virtual void OnButtonClick()
    {
        Sound.Click();
        Act();
    }

    protected virtual void Act() { }

    protected override void OnStart() => Node.Find<Button>()?.Clicked.Add(OnButtonClick, this);
}
