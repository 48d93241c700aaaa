/*
 * Decodes the IL bytes of a method into instructions that MethodWalk can follow. Of finds the
 * opcode, has ReadOperand read what comes after it, and turns relative jumps into absolute
 * offsets. Pops and Pushes give the effect on the stack, except where that depends on a signature.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Vadu.Game.Tests.Names;

/// <summary>One instruction of a compiled method, with the offsets to which it may jump.</summary>
internal readonly record struct Instruction(int Offset, OpCode Code, int Operand, int[] Jumps)
{
    /// <summary>
    /// Keyed by the signed value of the opcode. Two-byte opcodes start with 0xFE and so have
    /// negative keys: ceq, 0xFE01, is -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields()
        .Select(field => field.GetValue(null)).OfType<OpCode>().ToDictionary(code => code.Value);

    /// <summary>The name without its short forms: "ldloc" for ldloc, ldloc.s and ldloc.0.</summary>
    public string Verb => Code.Name?.Split('.')[0] ?? "";

    /// <summary>The argument or the local that it names.</summary>
    public int Slot => Code is { OperandType: OperandType.InlineNone, Name: [.., var digit] } ? digit - '0' : Operand;

    /// <summary>
    /// A conditional jump or a switch can still go on to the next instruction, so both count as
    /// falling through.
    /// </summary>
    public bool FallsThrough => Code.FlowControl is not (FlowControl.Branch or FlowControl.Return or FlowControl.Throw);

    /// <summary>
    /// Calls and ret come out as 0 here, because their number depends on a signature; the caller
    /// must work it out.
    /// </summary>
    public int Pops => Count(Code.StackBehaviourPop);

    public int Pushes => Count(Code.StackBehaviourPush);

    public static IEnumerable<Instruction> Of(MethodBase method)
    {
        // Abstract and external methods have no body and yield no instructions.
        var il = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var at = 0; at < il.Length;)
        {
            var offset = at;
            var code = Codes[il[at] == 0xFE ? (short)(il[at] << 8 | il[at + 1]) : il[at]];
            at += code.Size;
            var (operand, size) = ReadOperand(code.OperandType, il, at);
            // Jumps count from the end of the instruction: a br.s at offset 10 with operand 0xFB
            // ends at 12 and leads to 12 - 5 = 7. A switch keeps its table after the four-byte
            // count.
            var (table, next) = (at + 4, at + size);
            yield return new Instruction(offset, code, operand, code.OperandType switch
            {
                OperandType.ShortInlineBrTarget => [next + (sbyte)operand],
                OperandType.InlineBrTarget => [next + operand],
                OperandType.InlineSwitch =>
                    [.. Enumerable.Range(0, operand).Select(i => next + BitConverter.ToInt32(il, table + 4 * i))],
                _ => [],
            });
            at = next;
        }
    }

    /// <summary>
    /// Size must be right for every kind, or the decoding of all later instructions slips. A switch
    /// with 3 targets takes 4 + 12 = 16 bytes. Eight-byte constants are stepped over with a value
    /// of 0, and single bytes stay unsigned until a jump casts them.
    /// </summary>
    private static (int Value, int Size) ReadOperand(OperandType type, byte[] il, int at) => type switch
    {
        OperandType.InlineNone => (0, 0),
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => (il[at], 1),
        OperandType.InlineVar => (BitConverter.ToUInt16(il, at), 2),
        OperandType.InlineI8 or OperandType.InlineR => (0, 8),
        OperandType.InlineSwitch => (BitConverter.ToInt32(il, at), 4 + 4 * BitConverter.ToInt32(il, at)),
        _ => (BitConverter.ToInt32(il, at), 4),
    };

    // The behaviours are named for what they move, as in Popref_popi_popi.
    private static int Count(StackBehaviour behaviour) =>
        behaviour is StackBehaviour.Pop0 or StackBehaviour.Push0 or StackBehaviour.Varpop or StackBehaviour.Varpush
            ? 0
            : behaviour.ToString().Count('_') + 1;
}
