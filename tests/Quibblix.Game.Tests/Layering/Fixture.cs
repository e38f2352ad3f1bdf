/*
 * Offers a sample class whose members name marker types in signatures, constraints, attributes and
 * method bodies. The markers are empty or nearly so, since only their being named matters. A
 * marker that a search of Fixture does not find tells by its name which kind of place was
 * overlooked.
 */
namespace Quibblix.Game.Tests.Layering;

/// <summary>One type that names another in each place where a type can, each time a marker of its own.</summary>
[Marked(typeof(InAttributeArgument))]
class Fixture : InBase<InGenericArgument>, IComparable<IAsInterface>
{
    public event Action<InEvent>? Happened;

    public InField? field = null;

    public InProperty? Property { get; set; }

    public int CompareTo(IAsInterface? other) => 0;

    /// <summary>
    /// The result is null either way; the condition is the one place where Happened is read.
    /// </summary>
    public InReturn? Method(InParameter parameter) => Happened is null ? null : null;

    public void Generic<TItem>() where TItem : InMethodConstraint { }

    public bool Cast(object value) => value is InCast;

    public object Call() => InCall.Make();

    public Type TypeOf() => typeof(InTypeOf);

    public int GenericCall() => Array.Empty<InGenericCall>().Length;

    public void Catch()
    {
        try
        {
            Call();
        }
        catch (InCatch) { }
    }

    public Func<object> Lambda()
    {
        var captured = new InCapture();
        // The tuple holds a captured object and one made only when the lambda is called.
        return () => (captured, new InLambda());
    }

    public IEnumerable<object> Iterator()
    {
        // Nothing here runs until the sequence is enumerated.
        yield return new InIterator();
    }

    public async Task Async()
    {
        // The await comes first, so the marker is made in the part that runs after the method has
        // resumed.
        await Task.Yield();
        _ = new InAsync();
    }

    class Nested<T> : InNested where T : InConstraint;
}

class InBase<T>;
class InGenericArgument;
interface IAsInterface;
sealed class MarkedAttribute(Type marker) : Attribute
{
    public Type Marker { get; } = marker;
}
class InAttributeArgument;
class InConstraint;
class InField;
class InProperty;
class InEvent;
class InParameter;
class InReturn;
class InMethodConstraint;
class InCast;
static class InCall
{
    /// <summary>
    /// The new object is a plain object, so Call names no marker but InCall.
    /// </summary>
    public static object Make() => new();
}
class InTypeOf;
class InGenericCall;
class InCatch : Exception;
class InCapture;
class InLambda;
class InIterator;
class InAsync;
class InNested;
