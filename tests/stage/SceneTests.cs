/*
 * Checks the scene tree: placement, lookup by path, copying, the life cycle of components, scene
 * changes and the exit code. Most tests build objects under World.Root and advance frames with
 * Step, since components run and scenes change only then. Diary, at the end, records its callbacks
 * in order and holds references for the copy test.
 */
namespace Stage.Tests;

public class SceneTests : StageTest
{
    [Fact]
    public void A_child_follows_its_parent_and_can_keep_its_place_under_another()
    {
        var ship = World.Root.AddChild("Ship", new Vector3(100, 0, 0));
        var gun = ship.AddChild("Gun", new Vector3(0, 0, 10));
        AssertNear(new Vector3(100, 0, 10), gun.Position);

        // The ship turns its z axis towards +x and doubles in size, so the gun's offset of 10
        // becomes 20 along x, giving 120.
        ship.LookAt(new Vector3(200, 0, 0));
        ship.LocalScale = new Vector3(2);
        AssertNear(new Vector3(120, 0, 0), gun.Position);

        gun.SetParent(World.Root, keepWorldPlace: true);
        // The gun keeps its position of 120 and its direction but not the ship's scale: one unit
        // along its z axis now measures 1, not 2.
        AssertNear(new Vector3(121, 0, 0), gun.ToWorld(Vector3.UnitZ));
        // The gun is below the root by now, so this move would close a loop in the tree.
        Assert.Throws<InvalidOperationException>(() => World.Root.SetParent(gun));
    }

    [Fact]
    public void A_path_finds_objects_that_are_switched_off()
    {
        // Two objects share the name Bars and only the second has the child, so the search must
        // not stop at the first match.
        World.Root.AddChild("Bars");
        var circle = World.Root.AddChild("Bars").AddChild("HPCircle");
        circle.Active = false;

        Assert.Same(circle, World.Root.Find("Bars/HPCircle"));
        Assert.Null(World.Root.Find("HPCircle"));
        Assert.Null(World.Find("HPCircle"));
    }

    [Fact]
    public void A_copy_points_into_itself_and_shares_no_collection()
    {
        var outside = new SceneObject("Outside");
        var template = new SceneObject("Template");
        var part = template.AddChild("Part");
        // Part lies inside the template and must be replaced by its copy in the field, the array
        // and the dictionary. Outside does not belong to it, so the reference stays as it is.
        var original = template.Add(new Diary { Part = part, Parts = [part, outside], PartsByID = new() { [1] = part } });
        part.Add(new UiButton { Clicked = original.Poke });

        var copy = template.Copy(World.Root);
        var (diary, copiedPart) = (copy.Get<Diary>()!, copy.Find("Part")!);
        // The handler was bound to the original Diary. The copy's button must call the copied one,
        // so the entry turns up there alone.
        copiedPart.Get<UiButton>()!.Clicked!();

        Assert.Same(copiedPart, diary.Part);
        Assert.Equal([copiedPart, outside], diary.Parts);
        Assert.Same(copiedPart, diary.PartsByID[1]);
        Assert.Equal(["poke"], diary.Entries);
        Assert.Empty(original.Entries);
    }

    [Fact]
    public void A_component_starts_once_and_runs_only_while_it_is_in_the_scene()
    {
        var holder = new SceneObject("Holder");
        var diary = holder.AddChild("Item").Add(new Diary());
        Step();
        // The holder is not yet under World.Root, so a frame must not start its component.
        Assert.Empty(diary.Entries);

        World.Root.AddChild(holder);
        Step();
        holder.Active = false;
        Step();
        holder.Active = true;
        Step();
        holder.Destroy();
        Step();

        // The first frame in the scene gives start, on, update and gui. Switching off and on
        // repeats all but start, the frame spent switched off adds nothing, and Destroy ends with
        // one more off.
        Assert.Equal(["start", "on", "update", "gui", "off", "on", "update", "gui", "off"], diary.Entries);
        Assert.False(diary.IsPresent);
    }

    [Fact]
    public void A_scene_replaces_the_last_when_the_next_frame_begins()
    {
        var old = World.Root.AddChild("Old");
        World.RegisterScene("Next", root => root.AddChild("New"));
        World.LoadScene("Next");
        // LoadScene only requests the change; the old objects stay alive until the next frame
        // begins.
        Assert.False(old.IsDestroyed);

        Step(50);

        Assert.True(old.IsDestroyed);
        Assert.Equal("New", Assert.Single(World.Root.Children).Name);
        // The 50 frames of 0.02 seconds make exactly one second, so the scene change must neither
        // skip nor add time.
        Assert.Equal(FrameClock.Origin.AddSeconds(1), FrameClock.Time.GetUtcNow());
    }

    [Fact]
    public void An_ordinary_quit_does_not_hide_a_failure()
    {
        World.Quit(1);
        // A later Quit without a code must not replace the 1 set before.
        World.Quit();
        Assert.Equal(1, World.ExitCode);
    }

    private sealed class Diary : Component
    {
        public List<string> Entries { get; } = [];

        public SceneObject? Part { get; init; }

        public SceneObject[] Parts { get; init; } = [];

        public Dictionary<int, SceneObject> PartsByID { get; init; } = [];

        public void Poke() => Entries.Add("poke");

        protected override void Start() => Entries.Add("start");

        protected override void Activated() => Entries.Add("on");

        protected override void Deactivated() => Entries.Add("off");

        protected override void Update() => Entries.Add("update");

        protected override void GuiPass() => Entries.Add("gui");
    }
}
