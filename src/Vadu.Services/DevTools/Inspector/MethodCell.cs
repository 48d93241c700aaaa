/*
 * Builds the row of one exposed method: a head line with the call button, then an editor for each
 * parameter. An editor works on an Argument, which holds the value and copies each change to the
 * page's RememberedArguments. InvokeMethod collects the values, calls the method and leaves the
 * rest to the page.
 */
using System.Reflection;
using Vadu.Engine.UI;
using Vadu.Services.DevTools.Editors;
using Vadu.Services.DevTools.Exposure;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.DevTools.Inspector;

/// <summary>The row of a method, with a line for each of its parameters.</summary>
public sealed class MethodCell : InGameEditorCell
{
    private readonly ExposedMethodRepresentation _method;
    private readonly List<Argument> _arguments = [];

    public MethodCell(MemberPage page, ExposedMember member, ExposedMethodRepresentation method, bool isInFavoriteView)
        : base(page, member, isInFavoriteView)
    {
        _method = method;
        InvokeButton = Ui.Button(Ui.Text(Theme.Tag, "DEV_CALL").Centered(), InvokeMethod);
        InvokeButton.Corners = DevTheme.Field.Radius;
        AddHeadLine($"{Name}()", InvokeButton.Sized(224, DevTheme.ControlHeight).AlignX(1));
        foreach (var parameter in method.Parameters)
        {
            var argument = new Argument(page, method, parameter);
            var editor = TypeSerialization.For(parameter.ParameterType, argument);
            editor.UpdateVisualValue();
            _arguments.Add(argument);
            AddParameterLine($"{parameter.Name}", editor);
        }
    }

    public ButtonView InvokeButton { get; }

    public void InvokeMethod()
    {
        // The arguments were added in the order of method.Parameters, and Invoke gets them by
        // position, so that order must hold.
        _method.Invoke(Member.Instance, [.. _arguments.Select(argument => argument.Value)]);
        Page.OnMethodCalled(_method.Marker);
    }

    private sealed class Argument(MemberPage page, ExposedMethodRepresentation method, ParameterInfo parameter)
        : IEditedValue
    {
        public ParentEditableExposeAttribute? Options => null;

        /// <summary>
        /// The initial value bypasses the setter, so nothing is remembered until an edit. A
        /// remembered null counts as none, and the starting value is used instead.
        /// </summary>
        public object? Value
        {
            get;
            // The key has no instance in it: the second parameter is kept under position 1 for all
            // rows of the method. Rows already built keep their own value.
            set => page.RememberedArguments[(method.FullName, parameter.Position)] = field = value;
        } = page.RememberedArguments.GetValueOrDefault((method.FullName, parameter.Position))
            ?? method.StartingValueOf(parameter);
    }
}
