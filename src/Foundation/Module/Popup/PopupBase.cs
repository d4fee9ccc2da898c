using Morvi.Module.Core;
using Morvi.Module.Localize;

namespace Morvi.Module.Popup;

/// <summary>
/// What every popup can be asked to show. A kind overrides what it has; the rest only logs a warning.
/// </summary>
public abstract class PopupBase : Component
{
    public readonly Signal onDestroyed = new();

    public int trackNumber = PopupManager.NoTrack;
    public bool canRewind;
    public string inputedText = "";

    /// <summary>The exit button closes the top popup by itself.</summary>
    public bool isAutoDestroy = true;

    /// <summary>The popup lays itself out again in every frame.</summary>
    public bool isUpdateRefresh = true;

    public required CustomUIButton exitButton;

    /// <summary>The languages that the usual font does not suit get another.</summary>
    protected virtual bool SwapsFonts => true;

    /// <summary>Lays the background out around the content.</summary>
    public virtual void ResetPadding()
    {
    }

    public virtual void SetTitleText(string contents) => Log.Warning($"{Node.Name} 은 TitleText를 지정할 수 없습니다.");

    public virtual void SetSubTitleText(string contents) => Log.Warning($"{Node.Name} 은 SubTitleText를 지정할 수 없습니다.");

    public virtual void SetSprite(Sprite? sprite) => Log.Warning($"{Node.Name} 은 Sprite를 지정할 수 없습니다.");

    public virtual void AddListenerButton1(Action<PopupBase> endCallback) => RefuseCallback(1);

    public virtual void AddListenerButton2(Action<PopupBase> endCallback) => RefuseCallback(2);

    public virtual void AddListenerButton3(Action<PopupBase> endCallback) => RefuseCallback(3);

    public virtual void AddListenerButton4(Action<PopupBase> endCallback) => RefuseCallback(4);

    public virtual void SetButton1Text(string contents) => RefuseText(1);

    public virtual void SetButton2Text(string contents) => RefuseText(2);

    public virtual void SetButton3Text(string contents) => RefuseText(3);

    public virtual void SetButton4Text(string contents) => RefuseText(4);

    /// <summary>
    /// Adds a callback to the exit button. Added before the popup's first frame, it runs before the closing.
    /// </summary>
    public virtual void SetExitButton(Action<PopupBase> endCallback) => Listen(exitButton, endCallback);

    public void SetActiveExitButton(bool active) => exitButton.Node.Active = active;

    protected void Listen(CustomUIButton button, Action<PopupBase> callback) =>
        button.onComplete.Add(() => callback(this));

    protected override void OnCreate()
    {
        var localize = LocalizeResourceManager.Instance;
        if (SwapsFonts && localize.GetTextFontChange())
        {
            foreach (var label in Node.FindAll<Label>(includeInactive: true))
            {
                label.Font = localize.SetTextFont(label.Font.Name) ?? label.Font;
            }
        }

        ResetPadding();
    }

    protected override void OnStart()
    {
        Log.Info(Node.Name);
        if (isAutoDestroy)
        {
            exitButton.onComplete.Add(static () => PopupManager.Instance.DestroyPopup());
        }
    }

    protected override void OnUpdate()
    {
        if (isUpdateRefresh)
        {
            ResetPadding();
        }
    }

    private void RefuseCallback(int button) => Log.Warning($"{Node.Name} 은 Button{button} Callback을를 지정할 수 없습니다.");

    private void RefuseText(int button) => Log.Warning($"{Node.Name} 은 Button{button}Text를 지정할 수 없습니다.");
}
