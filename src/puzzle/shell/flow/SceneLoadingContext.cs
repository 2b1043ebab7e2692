/*
 * Gives the base context the UI type of the scene loading view.
 */
namespace Pastime.Puzzle;

public sealed class SceneLoadingContext() : BaseContext(UIType.SceneLoadingView);
