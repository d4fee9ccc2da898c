using Morvi.Module.Input;

namespace Morvi.Module.StickerBook.Scripts;

/// <summary>The stickers on one board, and the keeping of their places and their stacking order.</summary>
public sealed partial class StickerBoard : Component
{
    public const int LowestLayerOrder = 10;

    public required StickerDataManager stickerDataManager;
    public required StickerResourceData resourceData;
    public required BoxCollider movableArea;
    public required Template<Sticker> stickerPrf;
    public string sceneType = "";

    private readonly List<Sticker> _stickedStickerList = [];
    private int _curMapId;

    public BoardData CurBoardData { get; private set; } = new();

    /// <summary>Puts up the stickers that are saved for a board.</summary>
    public void UpdateMapDataBy(int curMapId, Action<Sticker> onPressSticker, Action<Sticker> onReleaseSticker)
    {
        _curMapId = curMapId;
        var data = new BoardData { id = curMapId };
        foreach (var placement in stickerDataManager.GetAttachedStickerByMap(curMapId))
        {
            data.stickerDataDic.Add(placement.id, placement);
            var sticker = stickerPrf.Instantiate(placement.position.AsVector2(), Node);
            sticker.Init(resourceData.datas[placement.id], sceneType, onPressSticker, onReleaseSticker, movableArea);
            sticker.SetLayerOrder(placement.layerOrder);
            sticker.Art.Node.Scale = new Vector2(placement.xFlip ? -1 : 1, 1);
            sticker.Node.Scale = placement.scale.AsVector2();
            sticker.SetTouchabe(true);
            _stickedStickerList.Add(sticker);
        }

        CurBoardData = data;
        InputManager.Instance.SortByZOrder();
    }

    public void Attach(Sticker sticker)
    {
        sticker.Node.SetParent(Node);
        sticker.SetTouchabe(true);
        Save(sticker);
        if (!_stickedStickerList.Contains(sticker))
        {
            _stickedStickerList.Add(sticker);
        }
    }

    public void Dettach(Sticker sticker)
    {
        stickerDataManager.Dettach(_curMapId, sticker.Info.id);
        sticker.Node.Destroy();
        _stickedStickerList.Remove(sticker);
    }

    public void ResetSticker()
    {
        _stickedStickerList.ForEach(static sticker => sticker.Node.Destroy());
        _stickedStickerList.Clear();
        stickerDataManager.RemoveMapStickerInfo(_curMapId);
    }

    /// <summary>Closes the gaps in the stacking order, and answers the order above them all.</summary>
    public int GeneratelayerOrder()
    {
        var order = LowestLayerOrder;
        foreach (var sticker in _stickedStickerList.OrderBy(static sticker => sticker.Layer))
        {
            sticker.SetLayerOrder(order++);
            Save(sticker);
        }

        return order;
    }

    public void SetTouchable(bool enable) => _stickedStickerList.ForEach(sticker => sticker.SetTouchabe(enable));

    private void Save(Sticker sticker)
    {
        // A sticker that has only just landed is still swelling, and must not be kept at that size.
        sticker.KillTweens(complete: true);
        var (position, scale) = (new Vector3(sticker.Node.Position, 0), new Vector3(sticker.Node.Scale, 1));
        stickerDataManager.Attach(_curMapId, sticker.Info.id, position, scale, sticker.Layer, sticker.Art.FlipX);
    }

    /// <summary>A board's placements as they were when it was loaded, by sticker.</summary>
    public sealed class BoardData
    {
        public readonly Dictionary<int, MapStickerData> stickerDataDic = [];
        public int id;
    }
}
