/*
 * Tests journeys and pathing options as records. Journeys are compared through Describe, which
 * flattens them to text, and options through their hash and equality.
 */
namespace YorvantilGame.Engine.Tests;

public class PathRecordTests
{
    [Fact]
    public void AJourneyIsTheSameWhetherBuiltAtOnceOrStepByStep()
    {
        var stepwise = new Journey();
        stepwise.StartCaster(7);
        Assert.Equal(Describe(stepwise), Describe(Journey.Along([7], moveCost: 0)));

        foreach (var blockID in new[] { 8, 23 })
        {
            // The steps so far must be taken before the variable gets a new Journey. Their count
            // is the move cost: 1 for reaching block 8, then 2 for block 23.
            var steps = stepwise.PathwayNToBlockID;
            stepwise = new Journey();
            stepwise.StartPathfinder(7, blockID, moveCost: steps.Count, steps);
        }

        Assert.Equal("7..8,23 cost 2 steps [0, 7][1, 8][2, 23] closed 7,8,23", Describe(stepwise));
        Assert.Equal(Describe(stepwise), Describe(Journey.Along([7, 8, 23], moveCost: 2)));
    }

    [Fact]
    public void ACopiedJourneyHasStepsOfItsOwnAndNoClosedBlocks()
    {
        var journey = Journey.Along([7, 8], moveCost: 1);

        var copy = journey.Copy();
        // Changing the source after copying shows that the steps are separate: the copy still ends
        // at 8.
        journey.PathwayNToBlockID[1] = 9;

        Assert.Equal("7..7,8 cost 1 steps [0, 7][1, 8] closed ", Describe(copy));
    }

    [Fact]
    public void OptionsAreToldApartByRangeAndSwitchesOnly()
    {
        PathingOptions[] oneSwitchEach =
        [
            new() { CountTerrain = true },
            new() { CountZoCs = true },
            new() { AllowedToJumpOverFriends = true },
            new() { CheckAllowedTerrain = true },
            new() { DirectionalMover = true },
            new() { DirectionalMoverOnlyOneDirection = true },
            new() { AllowedToJumpOverEnemies = true },
            new() { Range = 2 },
        ];

        // Each switch has a bit of its own and a Range of 2 adds 128, so sums of switches cannot
        // collide. A Range of 1 adds nothing, which leaves 256 for the overcharge flag.
        Assert.Equal([1, 2, 4, 8, 16, 32, 64, 128], oneSwitchEach.Select(options => options.GetHashCode()));
        Assert.Equal(256, new PathingOptions { Range = 1 }.GetBoolHash(useOverCharges: true));
        Assert.NotEqual(new PathingOptions { Range = 2 }, new PathingOptions { Range = 3 });
        // The allowed terrain takes no part in equality, so options differing only there count as
        // equal.
        Assert.Equal(new PathingOptions(), new PathingOptions { AllowedTerrainByTerrainTypeID = [] });
    }

    private static string Describe(Journey journey) =>
        $"{journey.StartBlockID}..{journey.SecondToLastPointBlockID},{journey.FinalBlockID} cost {journey.MoveCost} "
        + $"steps {string.Concat(journey.PathwayNToBlockID)} closed {string.Join(',', journey.BlocksInJourney)}";
}
