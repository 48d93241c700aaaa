using Vadu.Engine.UI;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ColonyScreens.Toasts;

/// <summary>Shows toasts and director badges over the popups. The eleventh toast takes over the first.</summary>
public sealed class ToasterControllerView : Widget
{
    private const int PoolSize = 10;

    private readonly Queue<ToasterView> _toasters = new();

    public ToasterControllerView()
    {
        (SortOrder, HitTestable) = (UiLayers.Effects, false);
        for (var i = 0; i < PoolSize; i++)
            _toasters.Enqueue(Add(new ToasterView()));
        var director = Add(new DirectorFeedbackView());

        var events = ServiceLocator.Require<EventDispatcher>();
        this.Listen<ShowToasterEvent>(events, ShowToaster);
        this.Listen<ShowDirectorFeedbackEvent>(events, e => director.Show(e.directorId, e.position));
    }

    private void ShowToaster(ShowToasterEvent e)
    {
        var toaster = _toasters.Dequeue();
        _toasters.Enqueue(toaster);
        toaster.Show(e.text, e.position, e.color, e.fontSize, e.isSentence, e.keepsClear);
    }
}
