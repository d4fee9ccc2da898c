/*
 * Runs the consent form from its first, invisible frame to a single confirmation. Open stores the
 * links and the callback and activates the node; CAppear then waits out a frame before it shows
 * the form and connects the controls. OnUpdate meanwhile fits both rows and the background to the
 * longer text. The two toggles share one counter, which decides whether the confirm button can be
 * pressed.
 */
namespace Morvi.Module.CommonScene;

/// <summary>The consent form: two checkboxes, both of which must be ticked before it can be confirmed.</summary>
public sealed class PrivacyPolicyPopup : ShellComponent
{
    public const float FORM_WIDTH_MIN = 660;
    public const float FORM_PADDING = 47;
    public const float TEXT_PADDING = 94;

    public required Toggle service;
    public required Toggle policy;
    public required Button serviceRead;
    public required Button policyRead;
    public required Button btnOk;
    public required Label okText;
    public required UIGroup canvasGroup;
    public bool isUpdateRefresh = true;
    public required UIRect bg;
    public required UIRect serviceForm;
    public required UIRect serviceText;
    public required UIRect privacyForm;
    public required UIRect privacyText;
    public Color activeTextColor = Color.FromBytes(73, 42, 21);
    public Color inactiveTextColor = Color.FromBytes(129, 129, 129);

    private const int CheckboxCount = 2;

    private string _serviceUrl = "";
    private string _privacyUrl = "";
    private int _toggleOnCount;
    private Action? _onConfirm;

    public void Open(string serviceUrl, string privacyUrl, Action? onConfirm)
    {
        (_serviceUrl, _privacyUrl, _onConfirm) = (serviceUrl, privacyUrl, onConfirm);
        Node.Active = true;
    }

    public void OnValueChangeToggle(bool isOn)
    {
        // This counts changes and not states, so it holds only if both boxes start unticked.
        // Ticking both gives 2 and allows confirming; unticking one gives 1 and forbids it again.
        _toggleOnCount += isOn ? 1 : -1;
        AllowConfirming(_toggleOnCount == CheckboxCount);
    }

    public void OnButtonOk()
    {
        AllowConfirming(false);
        _onConfirm?.Invoke();
        // Ticking the boxes anew can enable the button again, but with the callback gone a second
        // press does nothing.
        _onConfirm = null;
    }

    protected override void OnStart() => StartRoutine(CAppear());

    protected override void OnUpdate()
    {
        if (!isUpdateRefresh)
        {
            return;
        }

        // The words stand this far from the row's left edge, or, read from the right, from its right edge.
        var width = Math.Max(serviceText.Width, privacyText.Width) + Math.Abs(serviceText.AnchoredX) + TEXT_PADDING;
        // Both rows take one width, so they stay aligned. Words 500 wide at offset 100 need 500 +
        // 100 + 94 = 694 and widen the rows; words 400 wide need 594, and the rows are left as
        // they are.
        if (width > FORM_WIDTH_MIN)
        {
            serviceForm.Width = privacyForm.Width = width;
        }

        bg.Width = serviceForm.Width + 2 * FORM_PADDING;
    }

    protected override void OnDestroy()
    {
        service.Changed.Clear();
        policy.Changed.Clear();
        serviceRead.Clicked.Clear();
        policyRead.Clicked.Clear();
        btnOk.Clicked.Clear();
    }

    /// <summary>The form stays unseen until it has been fitted to its texts.</summary>
    private IEnumerator<Wait> CAppear()
    {
        canvasGroup.Alpha = 0;
        yield return Wait.EndOfFrame;

        canvasGroup.Alpha = 1;
        service.Changed.Add(OnValueChangeToggle);
        policy.Changed.Add(OnValueChangeToggle);
        // The link is read at the tap, not here, so the latest Open counts.
        serviceRead.Clicked.Add(() => Bridge.OpenWebView(_serviceUrl));
        policyRead.Clicked.Add(() => Bridge.OpenWebView(_privacyUrl));
        btnOk.Clicked.Add(OnButtonOk);
        AllowConfirming(false);
    }

    private void AllowConfirming(bool isAllowed)
    {
        btnOk.Interactable = isAllowed;
        okText.Color = isAllowed ? activeTextColor : inactiveTextColor;
    }
}
