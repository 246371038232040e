/*
 * Checks the reflection helpers that search for types, build factories and read or copy fields.
 * The small types at the end are the specimens: Dot and Square implement IShape, while Square and
 * Named share the base Figure. Search results hang on the assemblies registered with
 * OwnAssemblies, so the search test opens a new TestWorld for each set.
 */
using System.Reflection;
using Hollin.Scripts.Utilities.Extension;

namespace Zindle.Framework.Tests.Extensions;

public sealed class ReflectionTests
{
    private interface IShape;

    [Fact]
    public void A_search_finds_concrete_types_in_our_own_assemblies_only()
    {
        using (new TestWorld())
        {
            OwnAssemblies.Include(typeof(IShape).Assembly);

            Assert.Equal([typeof(Dot), typeof(Square)], typeof(IShape).GetDerivedTypes().OrderBy(type => type.Name));
            // The struct Dot is left out here, unlike in GetDerivedTypes.
            Assert.Equal([typeof(Square)], ReflectionUtils.GetAllDerivedTypes<IShape>());
            Assert.Equal("Multiple derived types found for IShape", FailureOf(typeof(IShape).GetSingleDerivedType));
            Assert.DoesNotContain(typeof(MemoryStream), typeof(IDisposable).GetDerivedTypes());
        }

        using (new TestWorld())
        {
            // A new world has forgotten the assembly included above, so IShape has no types, but
            // it finds the engine's own without being told.
            Assert.Equal("No derived type found for IShape", FailureOf(typeof(IShape).GetSingleDerivedType));
            Assert.Contains(typeof(Engine.Graphics.Camera), typeof(Component).GetDerivedTypes());
        }
    }

    [Fact]
    public void A_factory_passes_default_arguments_and_lets_a_failure_through()
    {
        Assert.Equal(5, Assert.IsType<Square>(typeof(Square).GetEmptyConstructor()()).Side);
        // Named has no default for its argument, so null is passed, and the constructor's
        // exception arrives without a TargetInvocationException around it.
        Assert.Throws<ArgumentNullException>(typeof(Named).GetEmptyConstructor());
        Assert.Equal("Multiple constructors found for Uri", FailureOf(typeof(Uri).GetEmptyConstructor));
    }

    [Fact]
    public void CopyTo_reaches_the_private_fields_of_a_shared_base()
    {
        var (square, named) = (new Square(), new Named("kept"));

        new Square(9).CopyTo(square);
        // The two types share only Figure, so Area is copied and Name is not.
        square.CopyTo(named);

        Assert.Equal((9, 81), (square.Side, square.Area));
        Assert.Equal(("kept", 81), (named.Name, named.Area));
    }

    [Fact]
    public void Backing_fields_are_named_as_the_compiler_names_them()
    {
        // The field of Area is private to the base, so a plain GetFields on Square would miss it.
        var fields = typeof(Square).GetAllFields(BindingFlags.Instance | BindingFlags.NonPublic).ToList();

        Assert.Equal(["Area", "Side"], fields.Select(field => field.ToPropertyInfo()?.Name));
        // Applied twice, ToBackingFieldName gives the same name as applied once.
        Assert.Equal(fields[1].Name, "Side".ToBackingFieldName().ToBackingFieldName());
    }

    /// <summary>
    /// object does not count as its own base, although Square does.
    /// </summary>
    [Theory]
    [InlineData(typeof(Square), typeof(Figure<>), true)]
    [InlineData(typeof(Square), typeof(Square), true)]
    [InlineData(typeof(Square), typeof(List<>), false)]
    [InlineData(typeof(object), typeof(object), false)]
    public void A_generic_base_is_recognised_whatever_its_arguments(Type type, Type baseType, bool expected) =>
        Assert.Equal(expected, type.IsSubclassOfRawGeneric(baseType));

    private static string FailureOf(Func<object> call) => Assert.Throws<InvalidOperationException>(call).Message;

    private struct Dot : IShape;

    private abstract class Figure<T>(T area)
    {
        public T Area { get; } = area;
    }

    private sealed class Square(int side = 5) : Figure<int>(side * side), IShape
    {
        public int Side { get; } = side;
    }

    private sealed class Named(string name) : Figure<int>(0)
    {
        public string Name { get; } = name ?? throw new ArgumentNullException(nameof(name));
    }
}
