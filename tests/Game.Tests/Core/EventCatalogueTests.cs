/*
 * Compares EventManager, through reflection, with the rows of EventCatalogue.txt in the test
 * output folder. The rows are parsed once into a static array, and AllRows turns them into theory
 * cases. For a row, the test first checks the declarations, then raises the event without a
 * subscriber, and last raises it with a recording handler and compares what arrived. Resolve maps
 * the type names of the table to types, Sample makes an argument for a type, and Recorder builds a
 * handler for any of the delegate types.
 */
using System.Linq.Expressions;
using System.Numerics;
using System.Reflection;

namespace Game.Tests.Core;

/// <summary>
/// Checks the bus against the catalogue table, event by event: the field and its kind, the handler type,
/// the raise method's exact spelling and parameters, and that each raise method reaches the subscribers
/// of its own event with its arguments.
/// </summary>
public sealed class EventCatalogueTests : StaticStateTest
{
    public sealed record Row(string Event, string Kind, string Raise, string HandlerType, (string Type, string Name)[] Parameters)
    {
        public override string ToString() => Event;
    }

    /// <summary>
    /// A row has five columns separated by " | ", and the last is "-" or a parameter list: "int id,
    /// int cnt" becomes (int, id) and (int, cnt). Blank lines and lines starting with # are
    /// skipped. A row with too few columns throws while the class is being initialised, so its
    /// tests fail rather than skip the row.
    /// </summary>
    private static readonly Row[] Rows = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "EventCatalogue.txt"))
        .Where(l => l.Length > 0 && !l.StartsWith('#'))
        .Select(l => l.Split(" | "))
        .Select(c => new Row(c[0], c[1], c[2], c[3],
            c[4] == "-" ? [] : c[4].Split(", ").Select(p => (p.Split(' ')[0], p.Split(' ')[1])).ToArray()))
        .ToArray();

    public static TheoryData<Row> AllRows => new(Rows);

    /// <summary>
    /// NonPublic is needed to find the private fields behind the E events.
    /// </summary>
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    [Fact]
    public void The_table_holds_128_events_61_with_operations_and_67_plain_fields()
    {
        Assert.Equal(128, Rows.Length);
        Assert.Equal(61, Rows.Count(r => r.Kind == "E"));
        Assert.Equal(67, Rows.Count(r => r.Kind == "F"));
        Assert.Equal(Rows.Length, Rows.Select(r => r.Event).Distinct().Count());
        // Counting the delegate fields of the class catches an event that was added in code but is
        // missing from the table, which the checks by row cannot notice.
        Assert.Equal(128, typeof(EventManager).GetFields(Statics).Count(f => typeof(Delegate).IsAssignableFrom(f.FieldType)));
    }

    [Theory, MemberData(nameof(AllRows))]
    public void Event_is_declared_as_listed_and_its_raise_method_reaches_its_own_subscribers(Row row)
    {
        var handlerType = typeof(EventManager).GetNestedType(row.HandlerType);
        Assert.NotNull(handlerType);
        // A delegate type's Invoke method carries its signature, so its parameters are those a
        // handler must accept.
        var invoke = handlerType!.GetMethod("Invoke")!;
        Assert.Equal(typeof(void), invoke.ReturnType);
        Assert.Equal(row.Parameters.Select(p => Resolve(p.Type)), invoke.GetParameters().Select(p => p.ParameterType));

        // An event declared without accessors has a private field of the same name. The field
        // lookup thus works for both kinds, and GetEvent tells them apart.
        var field = typeof(EventManager).GetField(row.Event, Statics);
        Assert.NotNull(field);
        Assert.Equal(handlerType, field!.FieldType);
        var evt = typeof(EventManager).GetEvent(row.Event, Statics);
        if (row.Kind == "E")
        {
            Assert.NotNull(evt);
            Assert.False(field.IsPublic);
        }
        else
        {
            Assert.Null(evt);
            Assert.True(field.IsPublic);
        }

        var raise = typeof(EventManager).GetMethod(row.Raise, Statics);
        Assert.NotNull(raise);
        Assert.True(raise!.IsPublic);
        Assert.Equal(row.Parameters.Select(p => p.Name), raise.GetParameters().Select(p => p.Name));
        Assert.Equal(row.Parameters.Select(p => Resolve(p.Type)), raise.GetParameters().Select(p => p.ParameterType));

        var args = row.Parameters.Select(p => Sample(Resolve(p.Type))).ToArray();
        raise.Invoke(null, args); // nobody listens: nothing happens

        var received = new List<object?[]>();
        var handler = Recorder(handlerType, received);
        // An event takes the handler through its add accessor. A plain field has none, so the
        // handler is combined with the current value, which may be null.
        if (evt is not null) evt.AddEventHandler(null, handler);
        else field.SetValue(null, Delegate.Combine((Delegate?)field.GetValue(null), handler));

        raise.Invoke(null, args);
        // Exactly one call must arrive: none means the raise method reaches another event, two
        // that it raises this one twice.
        var call = Assert.Single(received);
        Assert.Equal(args, call);
    }

    /// <summary>
    /// Names outside the list are tried as EventManager's nested or top-level types, with "A.B"
    /// turned into reflection's "A+B", and then in the Engine namespace. An unknown name throws, so
    /// a typing error in the table fails its row.
    /// </summary>
    private static Type Resolve(string name) => name switch
    {
        "int" => typeof(int),
        "float" => typeof(float),
        "double" => typeof(double),
        "bool" => typeof(bool),
        "string" => typeof(string),
        "Vector3" => typeof(Vector3),
        "Widget" => typeof(Engine.Widget),
        "GameObject" => typeof(Engine.GameObject),
        _ => typeof(EventManager).Assembly.GetType(name.Replace('.', '+'))
             ?? typeof(Engine.Widget).Assembly.GetType("Engine." + name)
             ?? throw new InvalidOperationException($"no type {name}"),
    };

    /// <summary>
    /// The simple values differ from their type's default, so a raise method that drops an argument
    /// and passes the default is caught. Other concrete types are created without running a
    /// constructor, which spares the test from knowing constructor arguments.
    /// </summary>
    private static object? Sample(Type t) =>
        t == typeof(int) ? 7 :
        t == typeof(float) ? 1.5f :
        t == typeof(double) ? 2.25 :
        t == typeof(bool) ? true :
        t == typeof(string) ? "text" :
        t == typeof(Vector3) ? new Vector3(1, 2, 3) :
        t.IsAbstract || t == typeof(Engine.GameObject) ? null :
        System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(t);

    /// <summary>A handler of <paramref name="type"/> that records its arguments.</summary>
    private static Delegate Recorder(Type type, List<object?[]> into)
    {
        var ps = type.GetMethod("Invoke")!.GetParameters().Select(p => Expression.Parameter(p.ParameterType, p.Name)).ToArray();
        // For two ints this builds (id, cnt) => into.Add(new object[] { id, cnt }). The conversion
        // to object boxes value types, which the array initialiser does not do by itself.
        var array = Expression.NewArrayInit(typeof(object), ps.Select(p => Expression.Convert(p, typeof(object))));
        var add = Expression.Call(Expression.Constant(into), typeof(List<object?[]>).GetMethod("Add")!, array);
        return Expression.Lambda(type, add, ps).Compile();
    }
}
