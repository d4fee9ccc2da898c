namespace Morvi.Module.Input;

/// <summary>Listeners that are told which touch target raised them.</summary>
public sealed class UserInputEvent : Signal<UserInput>;
