namespace Pastime.Arcade.RBGame;

/// <summary>What a state does in a frame, or a transition on its way.</summary>
public delegate void SMDelegate();
