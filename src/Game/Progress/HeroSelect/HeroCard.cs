/*
 * Takes a hero's card from its flight in, through the tap that picks it, to its flight out.
 * InitCard stores the data and starts the flight, whose end switches the input on. A completed
 * press then makes OnRelease disable the card, ask HeroSelect for its number and show that on the
 * badge. InitCard must come before any use of Hero or of the faces, since they read the stored
 * data.
 */
using Morvi.Module.Input;

namespace Quorvan.Scripts.HeroSelect;

/// <summary>A hero's card, which a tap gives the next place in the relay.</summary>
public sealed class HeroCard : Component
{
    public required SpriteRenderer selectNum;
    public required Template<Particles> selectOutlineParticle;
    public required Node touchHandGuide;

    private const float FlightSeconds = 0.5f;

    private UserInput _userInput = null!;
    private Collider _inputCol2D = null!;
    private SpriteRenderer _cardSr = null!;
    private PressFeedback _press = null!;
    /// <summary>
    /// Where the flight in began, relative to the card's place, and where OutScene sends the card
    /// back to.
    /// </summary>
    private Vector2 _startPos;
    private SHeroCard _cardData;

    public EHeroKind Hero => _cardData.HeroName;

    public bool CanBePicked => _userInput.Enabled;

    /// <summary>Flies in from where it is, and can be picked once it has arrived.</summary>
    public void InitCard(SHeroCard cardData)
    {
        (_startPos, _cardData) = (Node.LocalPosition, cardData);
        ShowFace("deselect");
        Node.LocalMove(Vector2.Zero, FlightSeconds).Eased(Ease.OutBack).OnComplete(() => _userInput.Enabled = true);
    }

    public void OnPress(UserInput input)
    {
        _cardData.HeroSelect.SetTouchGuide(false);
        _press.Press();
    }

    public void OnRelease(UserInput input)
    {
        // On false the press does not count as a pick: the card stays on offer, and the wait for
        // the guide, which OnPress stopped, starts anew.
        if (!_press.Release())
        {
            _cardData.HeroSelect.SetTouchGuide(true);
            return;
        }

        selectOutlineParticle.Instantiate(Node.Position);
        Sounds.Play($"select_{Hero.Key}");
        Sounds.Play("select_button");
        // Comes before UpdateSelectNum, which starts the departure on the last pick: this card
        // must be on the list of those that leave.
        DeActiveCard();
        ShowFace("select");

        var number = _cardData.HeroSelect.UpdateSelectNum(Hero);
        UISetter.SetSprite(selectNum, _cardData.Atlas, $"op_fram_numeber_{number}");
        selectNum.Color = _cardData.MyColor;
    }

    public void DeActiveCard()
    {
        // UpdateSelectCard takes this card off the list that the guide goes through, so its own
        // hand is put away here.
        touchHandGuide.Active = false;
        _userInput.Enabled = false;
        _cardData.HeroSelect.UpdateSelectCard(this);
    }

    public void SetTouchGuide(bool active)
    {
        touchHandGuide.Active = active;
        if (!active)
        {
            Node.Scale = Vector2.One;
        }
    }

    public void OutScene() => Node.LocalMove(_startPos, FlightSeconds).Eased(Ease.InBack);

    protected override void OnCreate()
    {
        (_userInput, _inputCol2D, _cardSr) = (Node.Get<UserInput>(), Node.Get<Collider>(), Node.Get<SpriteRenderer>());
        _press = new PressFeedback(Node, _inputCol2D);
        _userInput.onPress.Add(OnPress);
        _userInput.onRelease.Add(OnRelease);
    }

    protected override void OnUpdate() => _press.HasSlidOff();

    private void ShowFace(string state) =>
        UISetter.SetSprite(_cardSr, _cardData.Atlas, $"op_type_{_cardData.TypeNum}_{state}_{Hero.Key}");

    /// <summary>What a card shows: the hero, the costume's number and the colour of the badge.</summary>
    public readonly record struct SHeroCard(
        HeroSelect HeroSelect, Atlas Atlas, EHeroKind HeroName, int TypeNum, Color MyColor);
}
