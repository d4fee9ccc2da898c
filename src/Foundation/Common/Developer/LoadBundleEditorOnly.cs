/// <summary>Marks a node for which authoring tools load a language pack. It does nothing in the game.</summary>
public sealed class LoadBundleEditorOnly : Component;
