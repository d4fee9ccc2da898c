namespace Quorvan.Scripts.UI;

/// <summary>Answers a touch on the open screen with a sound and a sparkle.</summary>
public sealed class ScreenTouchEffectSpawner : Component
{
    public string screenTouchSoundKey = "";
    public Template<Particles> touchParticle = Particles.TemplateOf("effects/common/touch", Order.Touch);

    protected override void OnUpdate()
    {
        if (!Pointer.WasPressed || UIEvents.IsPointerOverUI)
        {
            return;
        }

        if (screenTouchSoundKey != "")
        {
            Sounds.Play(screenTouchSoundKey);
        }

        touchParticle.Instantiate(CommonUtil.Instance.GetInputWorldPosition());
    }
}
