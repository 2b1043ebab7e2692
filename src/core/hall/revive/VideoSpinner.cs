namespace Pastime.Core;

/// <summary>On a video button: turns its spinner while that is shown, and gives up on the video after a while.</summary>
public sealed class VideoSpinner(Node imageLoading, Label textContent, LanguageKey givenUp) : Component
{
    private const float DegreesPerSecond = -180;

    private float time;

    protected override void OnUpdate()
    {
        if (!imageLoading.IsActive)
            return;
        time += Time.Delta;
        if (time < ReliveData.loadAdLimitTime)
        {
            imageLoading.Angle += DegreesPerSecond * Time.Delta;
            return;
        }

        time = 0;
        textContent.Text = LanguageDefine.Get(givenUp);
        imageLoading.Active = false;
        Node.Get<Button>().Interactable = false;
    }
}
