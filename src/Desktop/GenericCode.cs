using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Desktop;

/// <summary>
/// Finds the generic methods that the game's code calls with its own type arguments, such as a query over a list of value
/// tuples, and compiles them. Code compiled ahead of time cannot hold those, since they belong to the framework, so each would
/// otherwise be compiled on the main thread at its first call, in the very frame that a window opens or a level ends. Not every
/// instantiation can be compiled ahead so: some methods of generic classes are still compiled at their first call.
/// </summary>
static class GenericCode
{
    // How far calls are followed into the framework's generic code.
    const int Depth = 3;

    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<short, OpCode> opCodes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    /// <summary>Compiles the instantiations that <paramref name="methods"/> reach, until <paramref name="stop"/>.</summary>
    public static void Prepare(IEnumerable<MethodBase> methods, CancellationToken stop)
    {
        var seen = new HashSet<MethodBase>();
        var pending = new Queue<(MethodBase Method, int Depth)>(methods.Select(method => (method, 0)));
        while (pending.TryDequeue(out var next) && !stop.IsCancellationRequested)
        {
            foreach (var callee in Callees(next.Method))
            {
                if (IsInstantiation(callee) && seen.Add(callee) && TryPrepare(callee) && next.Depth < Depth)
                    pending.Enqueue((callee, next.Depth + 1));
            }
        }
    }

    /// <summary>
    /// Compiles the box that keeps each of these async methods' state across its first wait: a framework class made over the
    /// method's own state machine, which no code names.
    /// </summary>
    public static void PrepareAsyncBoxes(IEnumerable<Type> types, CancellationToken stop)
    {
        var box = typeof(AsyncTaskMethodBuilder<>).GetNestedType("AsyncStateMachineBox`1", BindingFlags.NonPublic);
        var noResult = typeof(Task).Assembly.GetType("System.Threading.Tasks.VoidTaskResult");
        if (box is null || noResult is null)
            return;
        var machines = types.Where(type => type is { IsValueType: true, ContainsGenericParameters: false }
            && type.IsAssignableTo(typeof(IAsyncStateMachine)));
        foreach (var machine in machines.TakeWhile(_ => !stop.IsCancellationRequested))
        {
            var result = machine.GetField("<>t__builder")?.FieldType switch
            {
                { IsConstructedGenericType: true } builder when builder.GetGenericTypeDefinition() == typeof(AsyncTaskMethodBuilder<>)
                    => builder.GetGenericArguments()[0],
                { } builder when builder == typeof(AsyncTaskMethodBuilder) || builder == typeof(AsyncVoidMethodBuilder) => noResult,
                _ => null,
            };
            if (result is null)
                continue;
            var made = box.MakeGenericType(result, machine);
            var methods = made.GetMethods(Declared).Concat<MethodBase>(made.GetConstructors(Declared));
            foreach (var method in made.TypeInitializer is { } initializer ? methods.Append(initializer) : methods)
                TryPrepare(method);
            // Preparing leaves the overrides to be compiled at their first call, but this one is safe to call on a blank box.
            made.GetProperty("MoveNextAction", Declared)?.GetValue(RuntimeHelpers.GetUninitializedObject(made));
        }
    }

    static bool IsInstantiation(MethodBase method) =>
        !method.ContainsGenericParameters && !method.IsAbstract
        && (method.IsGenericMethod || method.DeclaringType is { IsConstructedGenericType: true });

    static bool TryPrepare(MethodBase method)
    {
        try
        {
            var instantiation = (method.DeclaringType?.GetGenericArguments() ?? [])
                .Concat(method.IsGenericMethod ? method.GetGenericArguments() : [])
                .Select(type => type.TypeHandle).ToArray();
            RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
            return true;
        }
        catch (Exception failure) when (failure is ArgumentException or TypeLoadException or NotSupportedException
            or BadImageFormatException or InvalidProgramException or MissingMethodException)
        {
            return false;
        }
    }

    /// <summary>The methods named by the calls in a method's body, in its own generic context.</summary>
    static List<MethodBase> Callees(MethodBase method)
    {
        var found = new List<MethodBase>();
        byte[]? body;
        try
        {
            body = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception failure) when (failure is InvalidOperationException or BadImageFormatException or NotSupportedException)
        {
            return found;
        }
        if (body is null)
            return found;

        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < body.Length;)
        {
            var value = (short)body[at++];
            if (value == 0xFE && at < body.Length)
                value = (short)(0xFE00 | body[at++]);
            if (!opCodes.TryGetValue(value, out var code))
                break;
            if (code.OperandType == OperandType.InlineMethod && at + 4 <= body.Length)
            {
                try
                {
                    if (method.Module.ResolveMethod(BitConverter.ToInt32(body, at), typeArguments, methodArguments) is { } callee)
                        found.Add(callee);
                }
                catch (Exception failure) when (failure is ArgumentException or TypeLoadException or MissingMethodException
                    or BadImageFormatException or FileNotFoundException)
                {
                }
            }
            at += OperandSize(code.OperandType, body, at);
        }
        return found;
    }

    static int OperandSize(OperandType type, byte[] body, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => at + 4 <= body.Length ? 4 + 4 * BitConverter.ToInt32(body, at) : body.Length,
        _ => 4,
    };
}
