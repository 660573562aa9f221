/*
 * Interprets the IL of methods without running them, to learn what may reach their calls. The
 * constructor does the work: it hands method bodies to Read, which steps through the bytes with a
 * simulated stack of Value sets and joins stacks where branches meet. Invoke takes a call's
 * arguments off that stack, records them and pushes a result, while Read itself records field
 * stores. Once constructed, Calls and Returned hold the findings. GameCode supplies assemblies to
 * read, FileOf leads from a method back to its source, and Key compares members across generic
 * instances.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Runtime.Loader;

namespace Mopples.Tests;

/// <summary>
/// Follows, through the compiled bodies of the game's methods, what reaches each argument of each call: the plain texts, the caller's
/// own parameters, and the fields or properties that it was read from. Locals and branches are joined, not told apart; a text that code
/// builds, or a value that passes through another call, is followed no further.
/// </summary>
sealed class CallFlow
{
    /// <summary>What may be on one place of the stack.</summary>
    public sealed class Value
    {
        public HashSet<string> Texts { get; } = [];

        /// <summary>The caller's parameters, counting its instance, if it has one, as the first.</summary>
        public HashSet<int> Parameters { get; } = [];

        /// <summary>Fields read, and property getters called, to get it; for a collection, to get the collection.</summary>
        public HashSet<MemberInfo> ReadFrom { get; } = [];

        /// <summary>
        /// Leaves both sides as they were, since other stack places or locals may hold the same
        /// objects. Joined with itself, a value keeps its identity, so that a later Take still
        /// reaches its other holders.
        /// </summary>
        public Value Join(Value other)
        {
            if (ReferenceEquals(this, other))
                return this;
            var joined = new Value();
            foreach (var each in new[] { this, other })
            {
                joined.Texts.UnionWith(each.Texts);
                joined.Parameters.UnionWith(each.Parameters);
                joined.ReadFrom.UnionWith(each.ReadFrom);
            }
            return joined;
        }

        /// <summary>
        /// Changes this object in place: whatever shares the reference, such as a duplicated stack
        /// entry or a recorded argument, gains the additions too.
        /// </summary>
        public void Take(Value other)
        {
            Texts.UnionWith(other.Texts);
            Parameters.UnionWith(other.Parameters);
            ReadFrom.UnionWith(other.ReadFrom);
        }
    }

    /// <summary>A call, or a store to a field (whose value is then the only argument).</summary>
    public sealed record Call(MethodBase Caller, MemberInfo Callee, Value[] Arguments);

    /// <summary>
    /// Keyed by the signed 16-bit value. One-byte codes are looked up by their byte, two-byte ones
    /// with the prefix 0xFE: ceq, FE 01, under (short)0xFE01.
    /// </summary>
    static readonly Dictionary<short, OpCode> opCodes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    /// <summary>
    /// Holds null for an assembly with no .pdb beside it, so that the disk is asked only once.
    /// </summary>
    readonly Dictionary<Assembly, MetadataReader?> pdbs = [];

    public List<Call> Calls { get; } = [];

    /// <summary>What each method that was read gives back.</summary>
    public Dictionary<MethodBase, Value> Returned { get; } = [];

    public CallFlow(IEnumerable<Assembly> assemblies)
    {
        // DeclaredOnly keeps an inherited method from being read again for each derived type.
        const BindingFlags All = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            foreach (var method in type.GetMethods(All).Cast<MethodBase>().Concat(type.GetConstructors(All)))
            {
                // Abstract methods have no body to read. Generic method definitions are left out,
                // but ordinary methods of generic types are read.
                if (method.GetMethodBody() is { } body && !method.IsGenericMethodDefinition)
                    Read(method, body);
            }
        }
    }

    /// <summary>Our own assemblies but the tests', loaded where the engine is.</summary>
    public static Assembly[] GameCode()
    {
        // The runtime treats one assembly in two load contexts as two sets of types, so members
        // would not compare equal if the game were loaded apart from the engine.
        var context = AssemblyLoadContext.GetLoadContext(typeof(Component).Assembly)!;
        return [.. Directory.GetFiles(AppContext.BaseDirectory, "Mopples.*.dll").Select(Path.GetFileNameWithoutExtension)
            .Where(name => name != "Mopples.Tests").Select(name => context.LoadFromAssemblyName(new AssemblyName(name!)))];
    }

    /// <summary>The source file of the method, from the folder of the repository on; null if its symbols are not at hand.</summary>
    public string? FileOf(MethodBase method)
    {
        var assembly = method.Module.Assembly;
        if (!pdbs.TryGetValue(assembly, out var pdb))
        {
            var path = Path.ChangeExtension(assembly.Location, ".pdb");
            pdbs[assembly] = pdb = File.Exists(path) ? MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(path)).GetMetadataReader() : null;
        }
        if (pdb is null)
            return null;
        // A portable pdb numbers methods as the assembly does, so the row in the method's token
        // finds its debug information.
        var information = pdb.GetMethodDebugInformation(MetadataTokens.MethodDefinitionHandle(method.MetadataToken));
        // Returns at the first sequence point; a method that has none ends at the null below.
        foreach (var point in information.GetSequencePoints())
        {
            var name = pdb.GetString(pdb.GetDocument(point.Document).Name).Replace('\\', '/');
            // For example, /w/src/shell/A.cs becomes src/shell/A.cs. A path without /src/ comes
            // back whole.
            var from = name.LastIndexOf("/src/", StringComparison.Ordinal);
            return from < 0 ? name : name[(from + 1)..];
        }
        return null;
    }

    /// <summary>
    /// Goes through the body in the order of its bytes, not of execution, so code is read whether
    /// or not a branch leads to it.
    /// </summary>
    void Read(MethodBase method, MethodBody body)
    {
        var il = body.GetILAsByteArray();
        if (il is null)
            return;
        var module = method.Module;
        // Tokens in a generic type may refer to its type parameters, and resolving them needs
        // these arguments.
        var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        // One Value stands for a local throughout the method: stores add to it and never replace,
        // and it lives through both passes.
        var locals = new Value[body.LocalVariables.Count];
        for (var i = 0; i < locals.Length; i++)
            locals[i] = new Value();
        var first = Calls.Count;

        // Twice, so that a local that is loaded before the store that reaches it, as in a loop, holds all that is stored.
        for (var pass = 0; pass < 2; pass++)
        {
            // Drops what the first pass recorded, or each call would be listed twice.
            Calls.RemoveRange(first, Calls.Count - first);
            var returned = new Value();
            // Stacks to expect at an offset, left by branches to it or by a handler that begins
            // there.
            var waiting = new Dictionary<int, List<Value>>();
            foreach (var clause in body.ExceptionHandlingClauses)
            {
                // A catch or filter starts with the exception on the stack, though no instruction
                // pushes it. Finally and fault blocks start with an empty one.
                if (clause.Flags is ExceptionHandlingClauseOptions.Clause or ExceptionHandlingClauseOptions.Filter)
                    waiting[clause.HandlerOffset] = [new Value()];
                if (clause.Flags == ExceptionHandlingClauseOptions.Filter)
                    waiting[clause.FilterOffset] = [new Value()];
            }
            var stack = new List<Value>();
            var at = 0;
            while (at < il.Length)
            {
                // Control may fall into a branch target as well as jump to it. Stacks of equal
                // depth are joined place by place; otherwise the waiting one replaces the current
                // one.
                if (waiting.TryGetValue(at, out var joined))
                    stack = stack.Count == joined.Count ? [.. stack.Zip(joined, (a, b) => a.Join(b))] : [.. joined];
                var code = il[at] == 0xFE ? opCodes[(short)(0xFE00 | il[at + 1])] : opCodes[il[at]];
                at += code.Size;
                var operand = at;
                at += OperandSize(code, il, operand);
                // An empty stack yields a Value that knows nothing, so reading goes on where the
                // simulation has lost track.
                Value Pop()
                {
                    if (stack.Count == 0)
                        return new Value();
                    var top = stack[^1];
                    stack.RemoveAt(stack.Count - 1);
                    return top;
                }
                void Push(Value value) => stack.Add(value);
                // Joins the stack with one already waiting at the target, or replaces that one if
                // the depths differ. What is left for a backward target is not read again, since
                // waiting is new in each pass; loops are covered through the locals.
                void Branch(int target)
                {
                    waiting[target] = waiting.TryGetValue(target, out var there) && there.Count == stack.Count
                        ? [.. there.Zip(stack, (a, b) => a.Join(b))]
                        : [.. stack];
                }
                var token = code.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineString or OperandType.InlineTok
                    ? BitConverter.ToInt32(il, operand) : 0;

                // A case that ends in continue has done its own stack work and skips the general
                // handling below. Only ret breaks, because the code after it must start from a
                // fresh stack.
                switch (code.Name)
                {
                    case "ldstr":
                        var text = new Value();
                        text.Texts.Add(module.ResolveString(token));
                        Push(text);
                        continue;
                    case "ldarg.0" or "ldarg.1" or "ldarg.2" or "ldarg.3":
                        // The last character is the index: ldarg.2 gives 2.
                        Push(Parameter(code.Name[^1] - '0'));
                        continue;
                    case "ldarg.s" or "ldarg":
                        Push(Parameter(code.OperandType == OperandType.ShortInlineVar ? il[operand] : BitConverter.ToUInt16(il, operand)));
                        continue;
                    // Pushes the local's own Value, not a copy, so that what is later added to a
                    // collection in a local is also found in the local.
                    case "ldloc.0" or "ldloc.1" or "ldloc.2" or "ldloc.3":
                        Push(locals[code.Name[^1] - '0']);
                        continue;
                    case "ldloc.s" or "ldloc":
                        Push(locals[code.OperandType == OperandType.ShortInlineVar ? il[operand] : BitConverter.ToUInt16(il, operand)]);
                        continue;
                    case "stloc.0" or "stloc.1" or "stloc.2" or "stloc.3":
                        locals[code.Name[^1] - '0'].Take(Pop());
                        continue;
                    case "stloc.s" or "stloc":
                        locals[code.OperandType == OperandType.ShortInlineVar ? il[operand] : BitConverter.ToUInt16(il, operand)].Take(Pop());
                        continue;
                    case "dup":
                        // Both places share one Value. Array initialisers depend on it: they
                        // duplicate the array before each element is stored, and the copy left
                        // behind must gain the element.
                        Push(stack.Count > 0 ? stack[^1] : new Value());
                        continue;
                    case "ldfld" or "ldsfld":
                        // The instance is dropped: the result names the field, not the object that
                        // it was read from.
                        if (code.Name == "ldfld")
                            Pop();
                        Push(ReadFrom(Resolve(() => module.ResolveField(token, typeArguments, methodArguments))));
                        continue;
                    case "stfld" or "stsfld":
                        var stored = Pop();
                        if (code.Name == "stfld")
                            Pop();
                        // A field that cannot be resolved is not recorded, but its operands are
                        // off the stack by now, so the depth stays right.
                        if (Resolve(() => module.ResolveField(token, typeArguments, methodArguments)) is { } field)
                            Calls.Add(new Call(method, field, [stored]));
                        continue;
                    case "newarr":
                        Pop();
                        Push(new Value());
                        continue;
                    case "stelem.ref" or "stelem":
                        // From the top down come the element, the index and the array. Elements
                        // are not kept apart: the array's Value takes them all.
                        var element = Pop();
                        Pop();
                        Pop().Take(element);
                        continue;
                    case "ldelem.ref" or "ldelem":
                        Pop();
                        Push(Pop());
                        continue;
                    case "ret":
                        // Unites the results of several returns. In a void method the stack is
                        // empty here.
                        if (stack.Count > 0)
                            returned.Take(Pop());
                        stack.Clear();
                        break;
                    case "call" or "callvirt" or "newobj":
                        Invoke(method, code, Resolve(() => module.ResolveMethod(token, typeArguments, methodArguments)), stack);
                        continue;
                }
                if (code.FlowControl is FlowControl.Branch or FlowControl.Cond_Branch)
                {
                    if (code.OperandType == OperandType.InlineSwitch)
                    {
                        // The operand is a count and then that many 32-bit offsets, relative to
                        // the next instruction, where at already stands.
                        var count = BitConverter.ToInt32(il, operand);
                        Pops(code, stack);
                        for (var i = 0; i < count; i++)
                            Branch(at + BitConverter.ToInt32(il, operand + 4 + 4 * i));
                        continue;
                    }
                    // The short form holds a signed byte: 0xFB is -5, a jump back.
                    var offset = code.OperandType == OperandType.ShortInlineBrTarget ? (sbyte)il[operand] : BitConverter.ToInt32(il, operand);
                    // The operands of the condition must go before the stack is handed on, as the
                    // target does not see them.
                    Pops(code, stack);
                    // Leaving a protected block empties the evaluation stack, so nothing is
                    // carried to the target.
                    if (code == OpCodes.Leave || code == OpCodes.Leave_S)
                        stack.Clear();
                    Branch(at + offset);
                }
                else if (code.FlowControl != FlowControl.Return)
                {
                    // Other instructions keep the depth right but lose the content: after box,
                    // castclass or add, the result is an empty Value.
                    Pops(code, stack);
                    for (var i = Pushes(code); i > 0; i--)
                        Push(new Value());
                }
                // Nothing falls through here, so the next instruction starts with what earlier
                // branches left for it, or with nothing.
                if (code.FlowControl is FlowControl.Branch or FlowControl.Return or FlowControl.Throw)
                    stack = waiting.TryGetValue(at, out var next) ? [.. next] : [];
            }
            // Written in both passes; the second, with the fuller locals, is the one that stays.
            Returned[method] = returned;
        }

        Value Parameter(int index)
        {
            var value = new Value();
            value.Parameters.Add(index);
            return value;
        }
    }

    /// <summary>The same for a member and any of its generic instances.</summary>
    public static (Module, int) Key(MemberInfo member) => (member.Module, member.MetadataToken);

    static Value ReadFrom(MemberInfo? member)
    {
        var value = new Value();
        if (member is not null)
            value.ReadFrom.Add(member);
        return value;
    }

    void Invoke(MethodBase caller, OpCode code, MethodBase? callee, List<Value> stack)
    {
        if (callee is null)
        {
            // Without a signature there is no telling how many operands to take, so the whole
            // stack is given up.
            stack.Clear();
            return;
        }
        // A constructor is not static, yet newobj finds no instance on the stack. A call to
        // list.Add(x) takes 1 + 1 = 2, and new List<T>(n) takes 1.
        var count = callee.GetParameters().Length + (callee.IsStatic || code.Name == "newobj" ? 0 : 1);
        var arguments = new Value[count];
        // The last argument lies on top, so the array is filled from its end.
        for (var i = count - 1; i >= 0; i--)
        {
            arguments[i] = stack.Count > 0 ? stack[^1] : new Value();
            if (stack.Count > 0)
                stack.RemoveAt(stack.Count - 1);
        }
        Calls.Add(new Call(caller, callee, arguments));
        // What is added to a collection is in it.
        if (callee is { Name: "Add", IsStatic: false } && arguments.Length == 2)
            arguments[0].Take(arguments[1]);
        if (code.Name == "newobj")
        {
            // The new object starts out empty: what went into the constructor is seen only in the
            // recorded call.
            stack.Add(new Value());
            return;
        }
        // A base constructor reached by call is no MethodInfo and, like a void method, pushes
        // nothing.
        if (callee is not MethodInfo method || method.ReturnType == typeof(void))
            return;
        // A getter gives what it was read from; an element of a collection, the collection's.
        var result = new Value();
        if (callee.IsSpecialName && callee.Name.StartsWith("get_", StringComparison.Ordinal))
        {
            result.ReadFrom.Add(callee);
            // Only the origins pass from the collection to the element, not its texts or
            // parameters.
            if (callee.Name == "get_Item" && arguments.Length > 0)
                result.ReadFrom.UnionWith(arguments[0].ReadFrom);
        }
        stack.Add(result);
    }

    static T? Resolve<T>(Func<T?> resolve)
        where T : class
    {
        // Turns the listed failures to resolve a token into null, which callers treat as unknown.
        // Others, such as a missing assembly file, still end the reading.
        try
        {
            return resolve();
        }
        catch (Exception fault) when (fault is ArgumentException or BadImageFormatException or TypeLoadException or MissingMemberException)
        {
            return null;
        }
    }

    static void Pops(OpCode code, List<Value> stack)
    {
        // The default covers the two-operand kinds. Varpop counts as 0 because call, callvirt,
        // newobj and ret take their operands before this point.
        var count = code.StackBehaviourPop switch
        {
            StackBehaviour.Pop0 => 0,
            StackBehaviour.Pop1 or StackBehaviour.Popi or StackBehaviour.Popref => 1,
            StackBehaviour.Popi_popi_popi or StackBehaviour.Popref_popi_popi or StackBehaviour.Popref_popi_popi8 or StackBehaviour.Popref_popi_popr4
                or StackBehaviour.Popref_popi_popr8 or StackBehaviour.Popref_popi_popref or StackBehaviour.Popref_popi_pop1 => 3,
            StackBehaviour.Varpop => 0,
            _ => 2,
        };
        // Takes no more than there is: asked for 2 with 1 on the stack, it removes that 1.
        stack.RemoveRange(Math.Max(0, stack.Count - count), Math.Min(count, stack.Count));
    }

    static int Pushes(OpCode code) => code.StackBehaviourPush switch
    {
        StackBehaviour.Push0 or StackBehaviour.Varpush => 0,
        StackBehaviour.Push1_push1 => 2,
        _ => 1,
    };

    /// <summary>
    /// A wrong size would make operand bytes read as opcodes from there on. A switch with three
    /// targets takes 4 + 12 = 16 bytes; the default of 4 covers tokens, long branches, 32-bit
    /// integers and single floats.
    /// </summary>
    static int OperandSize(OpCode code, byte[] il, int at) => code.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };
}
