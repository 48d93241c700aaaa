using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Meta.ColonyRoad.Views.Slots;

/// <summary>One reward of a road's row, on a card that stays dark and locked until the row opens.</summary>
public abstract class ARewardSlotView : Box
{
    public const float SlotWidth = 336;
    public const float SlotHeight = 336;

    private const float RevealDelay = 1;

    private readonly Image _lock = Ui.Icon("lock", Theme.Icon).PinCenter(Anchor.TopRight, -36, -36);
    private readonly Widget _claimedImage;
    private readonly Color _tint;
    private Tween? _rattle;

    /// <param name="tierId">The id of the row that it tests.</param>
    /// <param name="isUnlock">
    /// What it gives is only allowed, not yet had: an open padlock says so where a tick would read as done.
    /// </param>
    protected ARewardSlotView(int tierId, string? picture, Color tint, bool isUnlock = false)
        : base(Theme.Card, Theme.CardRadius)
    {
        (TierId, _tint, Shadow) = (tierId, tint, (Theme.Shadow, 10));
        _claimedImage = isUnlock
            ? Ui.Icon("unlock", Theme.Icon).PinCenter(Anchor.TopRight, -36, -36)
            : new BadgeView(BadgeView.EBadgeType.GREEN_TICK).PinCenter(Anchor.TopRight, -32, -32);
        Stage.Picture.Inset(top: -8, bottom: -16).Show(picture);
        Footer.Tall(104).Pad(12).Add(Caption);
        this.Sized(SlotWidth, SlotHeight)
            .AddRange(Ui.Lines(Stage.Grow(), Footer), _lock, _claimedImage);
    }

    public bool LooksOpen => !_lock.Active;

    protected int TierId { get; }

    protected TiersController Tiers { get; } = ServiceLocator.Require<TiersController>();

    protected Widget Footer { get; } = new();

    protected Label Caption { get; } = Ui.Text(Theme.Heading with { Size = 38 }).Centered();

    protected Showcase Stage { get; } = new(Corners.Top(Theme.CardRadius));

    /// <summary>Whether it has been had. What needs no claim is had as soon as its row opens.</summary>
    protected virtual bool IsClaimed => IsOpen;

    protected virtual bool IsOpen => Tiers.HasRequiredPopulation(TierId);

    public void Refresh()
    {
        _rattle?.Kill();
        _lock.Angles = Vector3.Zero;
        Show(IsOpen || IsClaimed, IsClaimed);
    }

    /// <summary>Looks closed, whatever its row is, until it is revealed or refreshed.</summary>
    public void LockSlot() => Show(isOpen: false, isClaimed: false);

    public void PlayUnlockAnimation() =>
        _rattle = _lock.PunchRotation(new Vector3(0, 0, 30), RevealDelay, swings: 7).Then(Reveal);

    protected virtual void Show(bool isOpen, bool isClaimed)
    {
        _lock.Active = !isOpen;
        _claimedImage.Active = isClaimed;
        (Color, Caption.Color) = isOpen ? (Theme.Card, Theme.Ink) : (Theme.Ink, Theme.Track);
        Stage.Color = isOpen ? _tint.Lighten(0.5f) : Theme.Shade(Color.Lerp(_tint, Theme.Violet, 0.75f));
    }

    /// <summary>Puts a word on the card's top left corner.</summary>
    protected void AddTag(string term, Color color) =>
        Add(Ui.Pill(color, Ui.Text(Theme.Tag, term)).Pad(20, 2).Pin(Anchor.TopLeft, -8, 14));

    private void Reveal()
    {
        Refresh();
        this.PunchScale(0.1f, 0.3f, swings: 1);
        if (IsVisible)
            Add(new Sparks(Sparks.Golden, count: 14, reach: 260));
    }
}
