/// <summary>Marks a node through which authoring tools edit the preferences. It does nothing in the game.</summary>
public sealed class PlayerPrefsEditorUtility : Component;
