namespace Morvi.Module.CommonScene;

/// <summary>Holds the next scene back until its consent form is confirmed.</summary>
public sealed class PrivacyPolicyScene : ShellComponent
{
    /// <summary>The preference that holds 1 once the player has agreed, here or on the splash.</summary>
    public const string Id = "privacy_policy_scene_player_prefabs_id";

    public required PrivacyPolicyPopup popup;
    public required string nextScene;

    private SceneLoad? _asyncOperation;

    public void OnButtonConfirm()
    {
        if (_asyncOperation != null)
        {
            Prefs.SetInt(Id, 1);
            _asyncOperation.AllowActivation = true;
            _asyncOperation = null;
        }
    }

    protected override void OnStart()
    {
        popup.Open(Reply?.service_url ?? "", Reply?.privacy_url ?? "", OnButtonConfirm);
        _asyncOperation = Scenes.LoadAsync(nextScene);
        _asyncOperation?.AllowActivation = false;
    }
}
