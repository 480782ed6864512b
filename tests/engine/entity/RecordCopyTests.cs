/*
 * Verifies that Copy on the engine's records carries every value over without sharing mutable
 * parts. Filled builds a record with distinct contents, Copy runs, and AssertCopied walks source
 * and copy side by side. Filled and FilledObject call each other to reach nested records, and
 * AssertCopied descends through Parts in the same way.
 */
using System.Collections;
using System.Reflection;

namespace YorvantilGame.Engine.Tests;

/// <summary>Fills every property by reflection, so that one added later and forgotten in Copy fails here.</summary>
public class RecordCopyTests
{
    /// <summary>
    /// These types may be shared between source and copy. They are compared with Equals and are not
    /// filled or walked any deeper.
    /// </summary>
    private static readonly Type[] AlwaysShared =
    [
        typeof(string), typeof(Archetype), typeof(Ability), typeof(Aura), typeof(Layer), typeof(AttackBonus), typeof(Journey),
        typeof(TurnState),
    ];

    /// <summary>
    /// Gives each int and enum a different number, so a Copy that swaps two properties is noticed.
    /// </summary>
    private int _nextNumber = 100;

    [Theory]
    [InlineData(typeof(Unit), null)]
    [InlineData(typeof(BlockData), null)]
    [InlineData(typeof(PlayerData), null)]
    [InlineData(typeof(VictoryWithOptions), null)]
    [InlineData(typeof(ArchetypeAllowedTerrain), null)]
    [InlineData(typeof(YESS.GameOver), null)]
    [InlineData(typeof(Aftermaths), typeof(UnderEffect))]
    public void ACopyHasEveryValueAndSharesNothingThatChanges(Type record, Type? alsoShared)
    {
        var source = Filled(record);

        // The cast lets one test call Copy on records whose type is known only at run time.
        AssertCopied(source, ((DCopy<object>)source).Copy(), record.Name, alsoShared);
    }

    /// <summary>
    /// Filled puts an item into its collections, so empty and null ones need this separate test.
    /// </summary>
    [Fact]
    public void CollectionsThatWereEmptyOrAbsentAreNotSharedEither()
    {
        var unit = new Unit { ZoneOfControlAuraBlockIDs = [] };

        var copy = unit.Copy();
        copy.ZoneOfControlAuraBlockIDs.Add(1);

        Assert.Empty(unit.ZoneOfControlAuraBlockIDs);
        Assert.Null(copy.ProjectilesByAbilityID);
    }

    /// <summary>
    /// Properties without a setter are left out, as they cannot be filled.
    /// </summary>
    private static IEnumerable<PropertyInfo> Properties(Type type) =>
        type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(property => property.CanWrite);

    private static void AssertCopied(object? source, object? copy, string path, Type? alsoShared)
    {
        Assert.True(source is not null && copy is not null, $"{path} is missing");
        var type = source.GetType();
        // This must come before the value type check: a pair is a struct, and its Equals would not
        // look inside a copied record.
        if (type.Name == typeof(KeyValuePair<,>).Name)
        {
            foreach (var half in type.GetProperties())
            {
                AssertCopied(half.GetValue(source), half.GetValue(copy), path, alsoShared);
            }
        }
        else if (type.IsValueType || type == alsoShared || AlwaysShared.Contains(type))
        {
            Assert.True(source.Equals(copy), $"{path} differs");
        }
        else
        {
            Assert.False(ReferenceEquals(source, copy), $"{path} is shared");
            foreach (var ((name, part), (_, copiedPart)) in Parts(source).Zip(Parts(copy)))
            {
                AssertCopied(part, copiedPart, path + name, alsoShared);
            }
        }
    }

    /// <summary>
    /// A collection counts as one part, its single item. An empty copy yields null there and is
    /// reported as missing, while two items would throw.
    /// </summary>
    private static IEnumerable<(string Name, object? Value)> Parts(object whole) => whole is IEnumerable items
        ? [("[0]", items.Cast<object>().SingleOrDefault())]
        : Properties(whole.GetType()).Select(property => ($".{property.Name}", property.GetValue(whole)));

    private object Filled(Type type) => (Nullable.GetUnderlyingType(type) ?? type) switch
    {
        var t when t == typeof(int) => _nextNumber++,
        var t when t == typeof(string) => "text",
        var t when t.IsEnum => Enum.ToObject(t, _nextNumber++),
        var t => FilledObject(t),
    };

    private object FilledObject(Type type)
    {
        var instance = Activator.CreateInstance(type) ?? throw new InvalidOperationException($"Cannot create {type}.");
        if (instance is IEnumerable)
        {
            var parameters = type.GenericTypeArguments;
            // The generic arguments match the parameters of Add, so a list gets one item and a
            // dictionary one key and value.
            type.GetMethod("Add", parameters)?.Invoke(instance, [.. parameters.Select(Filled)]);
        }
        else if (!AlwaysShared.Contains(type))
        {
            foreach (var property in Properties(type))
            {
                var isFlag = property.PropertyType == typeof(bool);
                // Flags are inverted rather than set to true, so that one which defaults to true
                // also differs from a fresh record.
                property.SetValue(instance, isFlag ? property.GetValue(instance) is false : Filled(property.PropertyType));
            }
        }

        return instance;
    }
}
