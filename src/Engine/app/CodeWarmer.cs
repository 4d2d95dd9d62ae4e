using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Emberwing.Engine;

/// <summary>
/// Compiles the game's methods ahead, on the work queue, so that the first opening of a screen does not wait for
/// the compiler. Code that is already compiled ahead of time only has its types loaded.
/// </summary>
public static class CodeWarmer
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <summary>How far calls are followed into generic code, such as the iterators behind a query.</summary>
    private const int CallDepth = 3;

    private static readonly OpCode[] OneByte = new OpCode[0x100];
    private static readonly OpCode[] TwoByte = new OpCode[0x100];

    private static int started;
    private static int finished;

    static CodeWarmer()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            var value = (ushort)code.Value;
            (value < 0x100 ? OneByte : TwoByte)[value & 0xFF] = code;
        }
    }

    /// <summary>Whether the methods are still being compiled.</summary>
    public static bool IsWarming => Volatile.Read(ref started) == 1 && Volatile.Read(ref finished) == 0;

    /// <summary>Starts on the methods of some assemblies, a type at a time after whatever is needed sooner; once a process.</summary>
    public static void Start(IEnumerable<Assembly> assemblies, WorkQueue? work = null)
    {
        if (Interlocked.Exchange(ref started, 1) == 1)
            return;
        var seen = new HashSet<MethodBase>();
        (work ?? WorkQueue.Shared).AddInTurn(
            Need.Warm,
            assemblies
                .SelectMany(ReadAhead.TypesOf)
                .Select(type => (Action)(() => Compile(type, seen)))
                .Append(() => Volatile.Write(ref finished, 1))
        );
    }

    private static void Compile(Type type, HashSet<MethodBase> seen)
    {
        // Generic code is compiled for each set of type arguments, which only its callers show; but every set of
        // classes shares one body, which any class that meets the constraints stands for.
        if ((type.ContainsGenericParameters ? Shared(type) : type) is not { } closed)
            return;
        MethodBase[] methods;
        try
        {
            methods = [.. closed.GetMethods(Declared), .. closed.GetConstructors(Declared)];
        }
        catch (Exception)
        {
            return;
        }
        foreach (var method in methods)
        {
            if ((method is MethodInfo { IsGenericMethodDefinition: true } open ? Shared(open) : method) is { } each)
                Compile(each, CallDepth, seen);
        }
    }

    private static Type? Shared(Type generic)
    {
        try
        {
            return StandIns(generic.GetGenericArguments()) is { } classes ? generic.MakeGenericType(classes) : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static MethodInfo? Shared(MethodInfo generic)
    {
        try
        {
            return StandIns(generic.GetGenericArguments()) is { } classes ? generic.MakeGenericMethod(classes) : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>A class for each type parameter, or null if one must be a struct or has constraints too many to meet.</summary>
    private static Type[]? StandIns(Type[] parameters)
    {
        var classes = new Type[parameters.Length];
        foreach (var (index, parameter) in parameters.Index())
        {
            if (!parameter.IsGenericParameter)
                return null;
            var mustBeStruct = parameter.GenericParameterAttributes.HasFlag(
                GenericParameterAttributes.NotNullableValueTypeConstraint
            );
            Type? stand = parameter.GetGenericParameterConstraints() switch
            {
                [] => typeof(object),
                [{ IsClass: true, ContainsGenericParameters: false } only] => only,
                _ => null,
            };
            if (mustBeStruct || stand is null)
                return null;
            classes[index] = stand;
        }
        return classes;
    }

    private static void Compile(MethodBase method, int depth, HashSet<MethodBase> seen)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || !seen.Add(method))
            return;
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle, Instantiation(method));
            if (depth > 0)
            {
                foreach (var called in GenericCalls(method))
                    Compile(called, depth - 1, seen);
            }
        }
        catch (Exception)
        {
            // Such a method, an external one say, is simply compiled when it is first called.
        }
    }

    private static RuntimeTypeHandle[]? Instantiation(MethodBase method)
    {
        Type[] arguments =
        [
            .. method.DeclaringType?.GetGenericArguments() ?? [],
            .. method.IsGenericMethod ? method.GetGenericArguments() : [],
        ];
        return arguments.Length == 0 ? null : [.. arguments.Select(type => type.TypeHandle)];
    }

    /// <summary>The generic methods, with their type arguments, that a method's body calls or refers to.</summary>
    private static IEnumerable<MethodBase> GenericCalls(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            yield break;
        var typeArguments = method.DeclaringType?.GetGenericArguments();
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length; )
        {
            var opCode = code[at] == 0xFE ? TwoByte[code[++at]] : OneByte[code[at]];
            at++;
            if (opCode.OperandType == OperandType.InlineMethod)
            {
                MethodBase? called = null;
                try
                {
                    called = method.Module.ResolveMethod(
                        BitConverter.ToInt32(code, at),
                        typeArguments,
                        methodArguments
                    );
                }
                catch (Exception)
                {
                    // A token that does not resolve here is left to the first call.
                }
                if (called is { IsGenericMethod: true } || called?.DeclaringType is { IsGenericType: true })
                    yield return called!;
            }
            at += OperandSize(opCode, code, at);
        }
    }

    private static int OperandSize(OpCode opCode, byte[] code, int at) =>
        opCode.OperandType switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
            _ => 4,
        };
}
