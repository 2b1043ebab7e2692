/*
 * Shows the loading view on enter and hides it on exit, without running the base methods.
 */
namespace Pastime.Puzzle;

public sealed class SceneLoadingContext() : BaseContext(UIType.SceneLoadingView);

public sealed class SceneLoadingView : BaseView
{
    public override void OnEnter(BaseContext context) => SetActive(true);

    public override void OnExit(BaseContext context) => SetActive(false);
}
