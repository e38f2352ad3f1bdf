using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quibblix.Game.Tests.Layering;

/// <summary>One type naming another: <see cref="From"/> names <see cref="To"/> in the member or place <see cref="Where"/>.</summary>
sealed record TypeReference(Type From, Type To, string Where)
{
    /// <summary>The line a developer reads: referring type -> referred type (member).</summary>
    public override string ToString() => $"{TypeReferences.Name(From)} -> {TypeReferences.Name(To)} ({Where})";
}

/// <summary>Every type that a type names, in its declarations and in the IL of its methods.</summary>
static class TypeReferences
{
    const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// What a type names; a compiler-made type (a lambda's closure, an iterator) is checked as part of the type that holds it, and so
    /// is reported as that type, under the member it was made for.
    /// </summary>
    public static IEnumerable<TypeReference> Of(Type type)
    {
        var owner = Owner(type);
        var made = owner == type ? null : Unmangled(type.Name) ?? "a lambda";
        var found = new List<(Type To, string Where)>();
        void Add(string where, Type? to)
        {
            foreach (var part in Parts(to))
                found.Add((Owner(part), where));
        }
        void AddAttributes(string where, IEnumerable<CustomAttributeData> attributes)
        {
            foreach (var attribute in attributes)
            {
                Add(where, attribute.AttributeType);
                foreach (var argument in attribute.ConstructorArguments.Concat(attribute.NamedArguments.Select(named => named.TypedValue)))
                    Add(where, argument.Value as Type ?? argument.ArgumentType);
            }
        }

        Add(made ?? "base type", type.BaseType);
        foreach (var contract in type.GetInterfaces())
            Add(made ?? "interface", contract);
        AddAttributes(made ?? "attribute", type.GetCustomAttributesData());
        foreach (var parameter in type.IsGenericTypeDefinition ? type.GetGenericArguments() : [])
            foreach (var constraint in parameter.GetGenericParameterConstraints())
                Add(made ?? "constraint", constraint);
        // Nested types are left to themselves: they are among the types checked.
        foreach (var member in type.GetMembers(Declared).Where(member => member is not Type))
        {
            var where = Unmangled(member.Name) ?? made ?? member.Name;
            AddAttributes(where, member.GetCustomAttributesData());
            switch (member)
            {
                case FieldInfo field:
                    Add(where, field.FieldType);
                    break;
                case PropertyInfo property:
                    Add(where, property.PropertyType);
                    break;
                case EventInfo happening:
                    Add(where, happening.EventHandlerType);
                    break;
                case MethodBase method:
                    foreach (var to in InMethod(method))
                        Add(where, to);
                    foreach (var parameter in method.GetParameters().Append((method as MethodInfo)?.ReturnParameter))
                        if (parameter is not null)
                            AddAttributes(where, parameter.GetCustomAttributesData());
                    break;
            }
        }
        return found.Distinct().Select(reference => new TypeReference(owner, reference.To, reference.Where));
    }

    /// <summary>A type's name as a developer writes it, nested types joined by dots.</summary>
    public static string Name(Type type) => type.FullName?.Replace('+', '.') ?? type.Name;

    static IEnumerable<Type?> InMethod(MethodBase method)
    {
        IEnumerable<Type?> named = Parameters(method);
        if (method is MethodInfo function)
            named = named.Append(function.ReturnType);
        if (method.IsGenericMethodDefinition)
            named = named.Concat(method.GetGenericArguments().SelectMany(parameter => parameter.GetGenericParameterConstraints()));
        var body = method.GetMethodBody();
        if (body is not null)
        {
            named = named.Concat(body.LocalVariables.Select(local => local.LocalType));
            named = named.Concat(body.ExceptionHandlingClauses
                .Where(clause => clause.Flags == ExceptionHandlingClauseOptions.Clause)
                .Select(clause => clause.CatchType));
            named = named.Concat(IlTokens.Named(method).SelectMany(Signature));
        }
        return named;
    }

    /// <summary>The types that naming a member names: its declaring type, its own type or signature, and its generic arguments.</summary>
    static IEnumerable<Type?> Signature(MemberInfo member) => member switch
    {
        Type type => [type],
        FieldInfo field => [field.DeclaringType, field.FieldType],
        MethodInfo method => [method.DeclaringType, method.ReturnType, .. Parameters(method), .. Arguments(method)],
        ConstructorInfo constructor => [constructor.DeclaringType, .. Parameters(constructor)],
        _ => [member.DeclaringType],
    };

    static IEnumerable<Type> Parameters(MethodBase method) => method.GetParameters().Select(parameter => parameter.ParameterType);

    static Type[] Arguments(MethodInfo method) => method.IsGenericMethod ? method.GetGenericArguments() : [];

    /// <summary>The plain types inside a type: the elements of arrays and pointers, and the arguments of generics.</summary>
    static IEnumerable<Type> Parts(Type? type)
    {
        if (type is null || type.IsGenericParameter)
            yield break;
        if (type.HasElementType)
        {
            foreach (var part in Parts(type.GetElementType()))
                yield return part;
            yield break;
        }
        if (type.IsFunctionPointer)
        {
            foreach (var part in type.GetFunctionPointerParameterTypes().Append(type.GetFunctionPointerReturnType()).SelectMany(Parts))
                yield return part;
            yield break;
        }
        if (type.IsConstructedGenericType)
        {
            foreach (var part in type.GetGenericArguments().SelectMany(Parts))
                yield return part;
            type = type.GetGenericTypeDefinition();
        }
        yield return type;
    }

    /// <summary>The type a developer wrote: the nearest enclosing type that the compiler did not make up.</summary>
    static Type Owner(Type type)
    {
        while (type.DeclaringType is { } outer && IsMadeUp(type))
            type = outer;
        return type;
    }

    static bool IsMadeUp(Type type) => type.Name.StartsWith('<') || type.IsDefined(typeof(CompilerGeneratedAttribute), false);

    /// <summary>The member in the source that the compiler made a name for, "Build" from "&lt;Build&gt;b__3_0"; null for others.</summary>
    static string? Unmangled(string name)
    {
        var close = name.IndexOf('>');
        return name.StartsWith('<') && close > 1 ? name[1..close] : null;
    }
}
