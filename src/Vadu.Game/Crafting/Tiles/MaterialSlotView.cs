/*
 * Shows a material's stock, name and source in a slot that subclasses can adapt. Initialize sets
 * what belongs to the material itself, then UpdateValues reads what changes with play, and runs
 * again whenever the slot is enabled. Two catalogue answers decide the look: an unregistered
 * material is covered and cannot be pressed, and a registered but unidentified one shows its
 * outline and count under an unknown name.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Crafting.Cards;
using Vadu.Game.Crafting.Materials;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.Crafting.Tiles;

/// <summary>A material on its shelf: its stock, its name and where it comes from. An unseen one is covered.</summary>
public class MaterialSlotView : Widget
{
    public const float DefaultSize = 192;

    private readonly Image _source = Ui.Icon(size: 52);
    private readonly Box _sourceBadge;
    private readonly TutorialTag _tag;

    public MaterialSlotView(float size = DefaultSize)
    {
        Frame = new MaterialFrame(size);
        _sourceBadge = new Box(Theme.Card, Corners.Pill, _source) { Shadow = (Theme.Shadow, 3) }.Pad(6);
        Frame.AddRange(AmountBadge, _sourceBadge.PinCenter(Anchor.TopRight, -14, -14));
        Button = Add(Ui.Clickable(Ui.Column(Frame, NameLabel).Spaced(CountPill.Overhang), OnPressed));
        _tag = Button.Attach(new TutorialTag());
    }

    public ExplorationItemConfig? explorationItemConfig { get; private set; }

    public MaterialFrame Frame { get; }

    public Label NameLabel { get; } = Ui.Caption().Centered();

    protected MaterialCatalogue Catalogue { get; } = new();

    protected ButtonView Button { get; }

    protected CountPill AmountBadge { get; } = new();

    /// <summary>Whether its count shows red, at the room's limit.</summary>
    public bool ShowsFull => AmountBadge is { Active: true, Color: var color } && color == Theme.Bad;

    public virtual void Initialize(ExplorationItemConfig materialConfig)
    {
        explorationItemConfig = materialConfig;
        _tag.SetTag("filter_" + materialConfig.id);
        // The first match wins, so a crafted material that also needs a terraformed site gets the
        // craft icon.
        _source.Show(materialConfig switch
        {
            { IsCrafted: true } => "craft",
            { NeedsTerraformedSite: true } => "terraform",
            _ => "rover",
        });
        UpdateValues();
    }

    public void UpdateValues()
    {
        // OnEnable can call this before Initialize has given the slot a material.
        if (explorationItemConfig is not { } material)
            return;

        var (count, isRegistered) = (Catalogue.CountOf(material.id), Catalogue.IsRegistered(material.id));
        var isIdentified = Catalogue.IsIdentified(material);
        // Has to precede the line below: ShowMaterial sets IsCovered itself, to false for a
        // material that exists, and would undo the cover of an unregistered one.
        Frame.ShowMaterial(material, isSilhouette: !isIdentified);
        (Frame.IsCovered, Frame.Opacity) = (!isRegistered, isRegistered ? 1 : 0.55f);
        Button.Interactable = AmountBadge.Active = isRegistered;
        AmountBadge.Label.SetNumber(count, Numbers.Pretty);
        // Reaching the limit is enough: with a cap of 50, a count of 50 turns red and 49 does not.
        // ShowsFull reads this colour back, so another use of Theme.Bad here would change its
        // answer.
        AmountBadge.Color = count >= Catalogue.CapOf(material.rarity) ? Theme.Bad : Theme.Ink;
        NameLabel.SetTerm(isRegistered && isIdentified ? material.name : "UNKNOWN");
        NameLabel.Color = isRegistered && isIdentified ? Theme.Ink : Theme.Grey;
    }

    /// <summary>
    /// The hook for subclasses that want another action on a click; OnPressed calls it with a
    /// material that is not null.
    /// </summary>
    protected virtual void OnClick(ExplorationItemConfig itemConfig) => MaterialDescriptionMenuView.Open(itemConfig.id);

    /// <summary>
    /// Catches up with stock that changed while the slot was disabled.
    /// </summary>
    protected override void OnEnable() => UpdateValues();

    private void OnPressed()
    {
        if (explorationItemConfig is { } material)
            OnClick(material);
    }
}
