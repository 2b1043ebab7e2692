namespace Pastime.Core.Kit;

/// <summary>A button that plays its "Pressed" animation before it acts, and then ignores clicks for a moment.</summary>
public sealed class AnimatedButton : Component, IPointerClick
{
    public const string PressedTrigger = "Pressed";

    private const float ClickDelay = 0.1f;
    private const float BlockTime = 0.5f;

    public bool interactable = true;

    private bool blockInput;

    public Signal onClick { get; } = new();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button != Key.MouseLeft || !interactable || blockInput)
            return;
        blockInput = true;
        Press();
        After(BlockTime, () => blockInput = false);
    }

    public void Press()
    {
        if (!IsRunning)
            return;
        Node.Find<Animator>()?.Trigger(PressedTrigger);
        After(ClickDelay, onClick.Raise);
    }
}
