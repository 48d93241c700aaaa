using Vadu.Engine.Loading;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Toasts;

/// <summary>The round portrait of a director whose bonus was just applied.</summary>
public sealed class DirectorFeedbackView : RisingView
{
    private readonly Image _portrait = new();

    public DirectorFeedbackView() =>
        Add(new Box(Theme.Gold, Corners.Pill, _portrait) { Border = (Theme.Ink, 6) }.Sized(176).Pad(Theme.Gap));

    /// <summary>An id without a portrait shows nothing.</summary>
    public void Show(string directorId, Vector2 position)
    {
        _portrait.Sprite = Assets.Find<Sprite>(directorId);
        if (_portrait.Sprite is not null)
            Rise(position + new Vector2(0, 50), 100, 0.8f, 0.8f);
    }
}
