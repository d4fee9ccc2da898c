namespace Morvi.Module.ScreenEffect;

/// <summary>The loading overlay that is a rig: a curtain that is drawn, waits, and is taken away.</summary>
public sealed class LoadingSpine : Component
{
    private Rig _skeletonGraphic = null!;

    public bool IsPlaying { get; private set; }

    public void PlayAnimation(string key, Action? endCallback = null, bool loop = false)
    {
        IsPlaying = true;
        _skeletonGraphic.Play(key, loop).Completed += () =>
        {
            IsPlaying = false;
            endCallback?.Invoke();
        };
    }

    public void SetBlock(bool block) => _skeletonGraphic.Node.Get<Image>().CatchesPointer = block;

    internal void Dismiss()
    {
        _skeletonGraphic.ClearAll();
        IsPlaying = false;
        Node.Active = false;
    }

    protected override void OnCreate() => _skeletonGraphic = Node.FindBelow<Rig>()!;
}
