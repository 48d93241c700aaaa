/*
 * Lays a dropdown's options out in a scrolling list by its field. The dropdown creates it on a
 * click and remains the source of the options, style and selection; clicks and Escape go back to
 * its Pick or Close. The recycling list asks for cells through IListSource and has them filled by
 * index.
 */
using Vadu.Engine.Input;

namespace Vadu.Engine.UI;

/// <summary>The open options of a dropdown, above every other layer. A click beside them closes them.</summary>
internal sealed class DropdownList : Canvas, IListSource, IClickHandler
{
    private const int MostRows = 8;
    private const float Rim = 8;

    private readonly Dropdown _owner;
    private readonly RecyclingList _list;

    public DropdownList(Dropdown owner)
        : base(int.MaxValue)
    {
        _owner = owner;
        var (style, field) = (owner.Style, owner.ScreenRect);
        // Past eight options the height stops at eight and a half rows, and the rest are reached
        // by scrolling.
        var height = Math.Min(owner.Options.Count, MostRows + 0.5f) * style.Height + 2 * Rim;
        // The list's bottom edge if it hangs under the field. Y grows upwards, so a negative value
        // means no room there, and it opens above instead.
        var below = field.Y - Rim - height;
        _list = new RecyclingList(this, style.Height) { BarColor = style.Text.Color.WithAlpha(0.3f) };
        Add(new Box(style.Fill, style.Radius, _list) { Border = (style.Accent, 4) })
            .Pad(Rim)
            .Sized(field.Width, height)
            .Pin(Anchor.BottomLeft, field.X, below >= 0 ? below : field.Top + Rim);
    }

    int IListSource.GetItemCount() => _owner.Options.Count;

    Widget IListSource.CreateCell() => new Option(_owner);

    void IListSource.SetCell(Widget cell, int index) => ((Option)cell).Show(index);

    void IClickHandler.OnClick() => _owner.Close();

    protected override void OnCreate()
    {
        _list.Reload();
        _list.ScrollToItem(_owner.Selected);
    }

    protected override void OnUpdate()
    {
        if (Keyboard.Take(Key.Escape) || !_owner.IsVisible)
            _owner.Close();
    }

    private sealed class Option : Widget, IClickHandler, IHoverHandler
    {
        private readonly Dropdown _owner;
        private readonly Label _label;
        private int _index;
        private bool _isHovered;

        public Option(Dropdown owner)
        {
            _owner = owner;
            // The box already pads by the rim, so the two together bring the text to the field's
            // own inset.
            _label = Add(new Label(owner.Style.Text) { ReadsTags = false }).Pad(owner.Style.Inset - Rim, 0);
        }

        /// <summary>
        /// Cells are reused, so the index must change along with the text, or a click would pick
        /// the wrong option.
        /// </summary>
        public void Show(int index) => (_index, _label.Text) = (index, _owner.Options[index]);

        void IClickHandler.OnClick() => _owner.Pick(_index);

        void IHoverHandler.OnHover(bool isOver) => _isHovered = isOver;

        protected override void Draw(Painter painter)
        {
            // Selection wins over hovering; other rows get a fill of zero strength.
            var strength = _index == _owner.Selected ? 0.4f : _isHovered ? 0.2f : 0;
            painter.Fill(Bounds, _owner.Style.Radius - Rim, _owner.Style.Accent.WithAlpha(strength));
        }
    }
}
