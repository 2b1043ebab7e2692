namespace Pastime.Puzzle;

public sealed class PauseContext() : BaseContext(UIType.PauseView);

public sealed class PlayerLevelContext() : BaseContext(UIType.PlayerLevelView);

public sealed class RateusContext() : BaseContext(UIType.RateusView);

public sealed class TestInfoContext() : BaseContext(UIType.TestInfoView);

public sealed class NewFeaturesContext() : BaseContext(UIType.NewFeaturesView);

/// <summary>The view table names this dialog, but the collection does not offer it.</summary>
public sealed class UserSuggestionContext() : BaseContext(UIType.UserSuggestionView);
