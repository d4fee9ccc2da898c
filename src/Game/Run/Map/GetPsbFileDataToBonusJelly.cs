using Quorvan.Scripts.Item;

namespace Quorvan.Scripts.Map;

/// <summary>
/// An artist's notes on the layered drawing that a bonus group is traced from. It does nothing in the game.
/// </summary>
public sealed class GetPsbFileDataToBonusJelly : Component
{
    public readonly string[] _middleJellyNames = ["miro", "nilo", "kibo", "tasu"];
    public Node? psbFile;
    public EMapKind mapKind;
    public EStageKind stageKind;
    public Template<ItemBase>? itemBasePref;
    public bool startToSet;
    public bool ableGetData;
}
