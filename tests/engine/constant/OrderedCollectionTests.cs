/*
 * Checks the ordered set and ordered map against plain .NET collections that serve as models. The
 * two long tests apply random operations to one member of a family of copies and to its model,
 * then compare the whole family. The short tests cover changing a map while looping over it and
 * the exceptions for bad keys. Fixed random seeds make a failing run repeatable.
 */
namespace YorvantilGame.Engine.Tests;

public class OrderedCollectionTests
{
    private const int Rounds = 4000;
    private const int Keys = 12;

    [Fact]
    public void AFamilyOfCopiedSetsBehavesLikeSeparateLists()
    {
        var random = new Random(1);
        List<(OrderedSet<int> Set, List<int> Model)> family = [([], [])];
        for (var round = 0; round < Rounds; round++)
        {
            var (set, model) = family[random.Next(family.Count)];
            var item = random.Next(Keys);
            switch (random.Next(20))
            {
                case 0:
                    set.Clear();
                    model.Clear();
                    break;
                case < 4:
                    // Four older members at most survive, so the family never exceeds five while
                    // copies of copies keep arising.
                    family = [.. family.TakeLast(4), (set.CopyBasicType(), [.. model])];
                    break;
                case < 9:
                    Assert.Equal(model.Remove(item), set.Remove(item));
                    break;
                default:
                    var isNew = !model.Contains(item);
                    Assert.Equal(isNew, set.Add(item));
                    // A duplicate adds nothing to the model, so the set must keep the item's first
                    // position.
                    model.AddRange(isNew ? [item] : []);
                    break;
            }

            // Comparing every member, not just the changed one, catches a write that leaks into a
            // copy.
            Assert.All(family, member => Assert.Equal(member.Model, member.Set));
        }
    }

    [Fact]
    public void AFamilyOfCopiedMapsBehavesLikeSeparateOrderedDictionaries()
    {
        var random = new Random(2);
        List<(OrderedMap<int, int> Map, OrderedDictionary<int, int> Model)> family = [([], [])];
        for (var round = 0; round < Rounds; round++)
        {
            var (map, model) = family[random.Next(family.Count)];
            var key = random.Next(Keys);
            switch (random.Next(10))
            {
                case 0:
                    family = [.. family.TakeLast(4), (map.CopyBasicType(), new(model))];
                    break;
                case 1:
                    family = [.. family.TakeLast(4), (map.CopyWith(value => value), new(model))];
                    break;
                case < 5:
                    // Each tuple pairs the returned flag with the out value, so the value given
                    // for a missing key is compared too.
                    Assert.Equal((model.Remove(key, out var expected), expected), (map.Remove(key, out var actual), actual));
                    break;
                case < 7:
                    Assert.Equal(model.TryAdd(key, round), map.TryAdd(key, round));
                    break;
                default:
                    // Assigning to an existing key must replace the value without moving the key,
                    // as the model does.
                    map[key] = model[key] = round;
                    break;
            }

            Assert.All(family, member => Assert.Equal(member.Model.ToArray(), member.Map.ToArray()));
        }
    }

    [Fact]
    public void ALoopMayChangeTheMapThatItWalks()
    {
        var map = new OrderedMap<int, string> { [1] = "a", [2] = "b", [3] = "c" };

        // Each pass appends key + 10 and removes the current key. The result 11, 12, 13 shows that
        // the loop visits only the three starting entries, not those it adds.
        foreach (var (key, value) in map)
        {
            map.Add(key + 10, value);
            map.Remove(key);
        }

        Assert.Equal([11, 12, 13], map.Keys);
        Assert.Equal(["a", "b", "c"], map.Values);
    }

    [Fact]
    public void AMissingOrDoubledKeyIsAnError()
    {
        var map = new OrderedMap<int, int> { [1] = 2 };

        Assert.Throws<KeyNotFoundException>(() => map[0]);
        Assert.Throws<ArgumentException>(() => map.Add(1, 3));
    }
}
