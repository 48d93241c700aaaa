/*
 * Runs a method's IL on an imitation stack that holds, in place of values, the literals and places
 * they may have come from. Run takes the instructions in order, Follow applies each one to
 * _values, and JumpTo keeps a state for the offset a jump leads to. Stores, arguments and returned
 * strings are reported to the flow through Connect, which links methods with each other. The walk
 * is a single pass: a state sent backwards, as by a loop, is not read again.
 */
using System.Reflection;
using static Vadu.Game.Tests.Names.LiteralFlow;

namespace Vadu.Game.Tests.Names;

/// <summary>Reads one method from top to bottom, and tells the flow where its strings come from and go.</summary>
internal sealed class MethodWalk(MethodBase method, LiteralFlow flow)
{
    private readonly Type _owner = method.DeclaringType ?? typeof(object);
    /// <summary>
    /// Tokens inside generic code can refer to type parameters, and ResolveMember needs these
    /// arguments to resolve them.
    /// </summary>
    private readonly Type[] _typeArguments = method.DeclaringType?.GetGenericArguments() ?? [];
    /// <summary>
    /// The check matters for constructors, on which GetGenericArguments throws.
    /// </summary>
    private readonly Type[] _methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : [];
    private readonly int _locals = method.GetMethodBody()?.LocalVariables.Count ?? 0;
    /// <summary>
    /// The states that jumps bring to an offset, merged, until the walk gets there.
    /// </summary>
    private readonly Dictionary<int, List<object[]>> _ahead = [];

    // The locals and, above them, the stack. Each holds the literals and places that its value may have come from.
    private List<object[]> _values = [];

    public void Run()
    {
        var isReached = false;
        foreach (var instruction in Instruction.Of(method))
        {
            // The offset is reached both by a jump and from the line above, so the current state
            // is merged into the waiting one before that is taken over.
            if (isReached && _ahead.ContainsKey(instruction.Offset))
                JumpTo(instruction.Offset);
            // With no state waiting after a jump, return or throw, the locals are kept and the
            // stack starts empty. The first instruction comes this way too, which creates the
            // empty locals.
            if (_ahead.Remove(instruction.Offset, out var arriving))
                _values = arriving;
            else if (!isReached)
                _values = [.. Enumerable.Range(0, _locals).Select(slot => _values.ElementAtOrDefault(slot) ?? [])];

            Follow(instruction);
            // Comes after Follow, so that a conditional jump has already popped its condition from
            // the state it passes on.
            Array.ForEach(instruction.Jumps, JumpTo);
            isReached = instruction.FallsThrough;
        }
    }

    /// <summary>
    /// Merges slot by slot: in x ? "a" : "b" one branch brings "a", the other "b", and the top of
    /// the stack then holds both. The first arrival is copied, since _values goes on changing.
    /// </summary>
    private void JumpTo(int offset) => _ahead[offset] = _ahead.TryGetValue(offset, out var earlier)
        ? [.. earlier.Zip(_values, (one, other) => one.Union(other).ToArray())]
        : [.. _values];

    private void Follow(Instruction instruction)
    {
        switch (instruction.Verb)
        {
            case "ldstr":
                var literal = new Literal(method.Module.ResolveString(instruction.Operand), _owner);
                flow.Literals.Add(literal);
                _values.Add([literal]);
                break;
            case "ldarg":
                // Argument 0 of an instance method is the object itself, so ldarg.1 there means
                // parameter 0. The object gets -1, a place that no call connects to.
                _values.Add([Place.Of(method, instruction.Slot - (method.IsStatic ? 0 : 1))]);
                break;
            case "ldloc":
                _values.Add(_values[instruction.Slot]);
                break;
            case "stloc":
                _values[instruction.Slot] = Pop();
                break;
            case "dup":
                _values.Add(_values.Count > _locals ? _values[^1] : []);
                break;
            case "ldfld" or "ldsfld":
                Drop(instruction.Pops);
                _values.Add(FieldOf(instruction) is { } read ? [read] : []);
                break;
            // The value lies above the object, so it is popped first; Drop then removes the object
            // for stfld and nothing for stsfld. Fields that FieldOf turns down go to the default
            // case.
            case "stfld" or "stsfld" when FieldOf(instruction) is { } written:
                flow.Connect(Pop(), written);
                Drop(instruction.Pops - 1);
                break;
            case "call" or "callvirt" or "newobj" when Resolve(instruction) is MethodBase callee:
                Call(callee, isNew: instruction.Verb == "newobj");
                break;
            // The opcode reports no pops for ret, so the returned string is taken here and
            // connected to the method's result, where callers pick it up.
            case "ret" when method is MethodInfo { ReturnType: var type } && type == typeof(string):
                flow.Connect(Pop(), Place.Of(method));
                break;
            default:
                // Whatever else happens, the depth of the stack must stay right, so results of
                // unknown origin are pushed as empty entries.
                Drop(instruction.Pops);
                _values.AddRange(Enumerable.Repeat<object[]>([], instruction.Pushes));
                break;
        }
    }

    private void Call(MethodBase callee, bool isNew)
    {
        // Arguments were pushed from left to right, so the last one is on top and is popped first.
        foreach (var parameter in callee.GetParameters().Reverse())
        {
            var argument = Pop();
            if (parameter.ParameterType == typeof(string))
                flow.Connect(argument, Place.Of(callee, parameter.Position));
        }

        // A constructor called by newobj finds no object on the stack but leaves one, so its
        // result is the declaring type. A void call pushes nothing.
        Drop(callee.IsStatic || isNew ? 0 : 1);
        var result = isNew ? callee.DeclaringType : (callee as MethodInfo)?.ReturnType ?? typeof(void);
        if (result != typeof(void))
            _values.Add(result == typeof(string) ? [Place.Of(callee)] : []);
    }

    // All tuples share their fields, which would mix up the strings of the whole program.
    private Place? FieldOf(Instruction instruction) =>
        Resolve(instruction) is FieldInfo field && field.FieldType == typeof(string)
        && field.Module != typeof(ValueTuple).Module
            ? Place.Of(field)
            : null;

    private MemberInfo? Resolve(Instruction instruction) =>
        method.Module.ResolveMember(instruction.Operand, _typeArguments, _methodArguments);

    // An exception handler starts with a value that no instruction pushed.
    private object[] Pop()
    {
        // Locals lie below the stack in the same list, and this check keeps a pop from eating into
        // them.
        if (_values.Count == _locals)
            return [];

        var top = _values[^1];
        _values.RemoveAt(_values.Count - 1);
        return top;
    }

    private void Drop(int count)
    {
        for (var i = 0; i < count; i++)
            Pop();
    }
}
