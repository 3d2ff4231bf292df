using System.Reflection;
using System.Reflection.Emit;

namespace Skarvo.Desktop;

/// <summary>The methods that a method's body calls, or takes the address of, read from its instructions.</summary>
internal static class CalledMethods
{
    private const byte TwoByteCode = 0xFE;

    private static readonly (OpCode[] Short, OpCode[] Long) Codes = Table();

    /// <returns>Each as the caller sees it: on a generic caller, with the caller's own type arguments.</returns>
    public static IEnumerable<MethodBase> Of(MethodBase caller)
    {
        if (CodeOf(caller) is not { } code)
            yield break;

        var typeArguments = caller.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = caller.IsGenericMethod ? caller.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            var op = code[at] == TwoByteCode ? Codes.Long[code[++at]] : Codes.Short[code[at]];
            at++;
            if (op.OperandType == OperandType.InlineMethod
                && Resolve(caller.Module, BitConverter.ToInt32(code, at), typeArguments, methodArguments) is { } callee)
                yield return callee;
            at += OperandSize(op.OperandType, code, at);
        }
    }

    private static byte[]? CodeOf(MethodBase method)
    {
        try
        {
            return method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception)
        {
            // The runtime's own stubs keep no instructions to read.
            return null;
        }
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception)
        {
            // A call into an assembly that is not there, which is never made.
            return null;
        }
    }

    private static int OperandSize(OperandType type, byte[] code, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };

    private static (OpCode[] Short, OpCode[] Long) Table()
    {
        var (shortCodes, longCodes) = (new OpCode[256], new OpCode[256]);
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var op = (OpCode)field.GetValue(null)!;
            (op.Size == 1 ? shortCodes : longCodes)[op.Value & 0xFF] = op;
        }
        return (shortCodes, longCodes);
    }
}
