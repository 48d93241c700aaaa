using Vadu.Engine.UI;
using Vadu.Game.Analytics;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.Views;

/// <summary>The scrolling content of one of the shop's tabs. It is live only while that tab is shown.</summary>
public abstract class ASectionViewPort : Widget
{
    private bool _isBuilt;

    protected ASectionViewPort(EBuildingShopSection section, string icon)
    {
        (Section, Icon) = (section, icon);
        Scroll = Add(Ui.Scroll(Content));
    }

    public EBuildingShopSection Section { get; }

    /// <summary>The address of the tab's icon.</summary>
    public string Icon { get; }

    protected Column Content { get; } = Ui.Column().Spaced(Theme.Pad);

    protected ScrollView Scroll { get; }

    protected EventDispatcher Events { get; } = ServiceLocator.Require<EventDispatcher>();

    protected GameTutorialService Tutorials { get; } = ServiceLocator.Require<GameTutorialService>();

    public void ShowSection(EShopSubSection targetSubSection, string targetItemId)
    {
        var context = $"building_submenu_{Section}";
        Events.Raise(new PerformanceContextChangeEvent(context));
        Events.Raise(new ShowPopupEvent(context));

        Active = true;
        if (!_isBuilt)
            LoadSectionContent();
        _isBuilt = true;
        Scroll.Progress = 0;
        Scroll.CanScroll = !Tutorials.IsTutorialActive();
        InitializeSection(targetSubSection, targetItemId);
    }

    public void HideSection() => Active = false;

    /// <summary>Fills <see cref="Content"/>, the first time that the tab is shown.</summary>
    protected abstract void LoadSectionContent();

    /// <summary>Runs each time the tab is shown, scrolled to its top.</summary>
    protected abstract void InitializeSection(EShopSubSection targetSubSection, string targetItemId);
}
