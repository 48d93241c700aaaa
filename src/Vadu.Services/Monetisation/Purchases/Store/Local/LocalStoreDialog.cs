/*
 * Turns the player's choice at the checkout into a task. Ask shows the dialog and returns the task
 * of _answer, which stays open until the confirm button, the cancel button or the closing of the
 * dialog calls Answer.
 */
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.Monetisation.Purchases.Store.Local;

/// <summary>The local store's checkout: what is bought, its pretend price, and that no money is charged.</summary>
public sealed class LocalStoreDialog : SystemDialog
{
    private readonly TaskCompletionSource<bool> _answer = new();

    private LocalStoreDialog(ProductMetadata product, string icon)
        : base(Overlays.OutsideLayer)
    {
        Present(Add(Ui.Dialog("STORE_TITLE", onClose: () => Answer(false),
            Ui.Card(Ui.Row(
                Ui.Tile(new Image(Sprite.At(icon)), 176),
                Ui.Lines(
                    new Label(Theme.Heading, product.LocalizedTitle),
                    new Label(Theme.Note, product.LocalizedDescription)).Grow(),
                new Label(Theme.Title, product.LocalizedPriceString)).Spaced(Theme.WideGap)),
            Ui.Well(Ui.Lines(
                Ui.Heading("STORE_NO_MONEY").Tinted(Theme.Good).Centered(),
                Ui.Note("STORE_STAND_IN").Centered())),
            Ui.Row(
                Ui.Button("STORE_CANCEL", () => Answer(false), Theme.Red).Grow(),
                Ui.Button("STORE_CONFIRM", () => Answer(true)).Grow()).Spaced(Theme.WideGap)).WithIcon("shop")));
    }

    /// <summary>True when the player confirms.</summary>
    public static Task<bool> Ask(ProductMetadata product, string icon) =>
        Overlays.Show(new LocalStoreDialog(product, icon))._answer.Task;

    /// <summary>
    /// Removes the dialog before it sets the result, since the waiting store code may go on inside
    /// that call. TrySetResult lets the first answer stand and ignores a second one, where
    /// SetResult would throw.
    /// </summary>
    private void Answer(bool confirmed)
    {
        Destroy();
        _answer.TrySetResult(confirmed);
    }
}
