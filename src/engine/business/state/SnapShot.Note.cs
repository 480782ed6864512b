namespace YorvantilGame.Engine;

public sealed partial class SnapShot
{
    /// <summary>What the rules have found out about the command in hand, for its action executors to read.</summary>
    public sealed class Note : DCopy<Note>
    {
        public OrderedSet<int> EnemyPlayerIDs { get => field ??= []; set; }

        /// <summary>The living units on the affected blocks.</summary>
        public OrderedSet<int> PossibleVictims { get => field ??= []; set; }

        /// <summary>The user of the command and the possible victims friendly to it.</summary>
        public OrderedSet<int> PossibleVictimsFriendly { get => field ??= []; set; }

        /// <summary>The possible victims of other teams that the user can see.</summary>
        public OrderedSet<int> PossibleVictimsEnemy { get => field ??= []; set; }

        /// <summary>The affected blocks, each with the journey that reaches it.</summary>
        public Dictionary<int, Journey>? DamageableBlocks { get; set; }

        /// <summary>A note with the same victims, and nothing else.</summary>
        public Note Copy() => new()
        {
            PossibleVictims = PossibleVictims.CopyBasicType(),
            PossibleVictimsFriendly = PossibleVictimsFriendly.CopyBasicType(),
            PossibleVictimsEnemy = PossibleVictimsEnemy.CopyBasicType(),
        };

        /// <summary>Lets go of the victims and the blocks.</summary>
        public void Dispose()
        {
            PossibleVictims = [];
            PossibleVictimsFriendly = [];
            PossibleVictimsEnemy = [];
            DamageableBlocks = null;
        }

        public override string? ToString() => YESS.Production
            ? null
            : $"[friends {PossibleVictimsFriendly.Display()}, enemies {PossibleVictimsEnemy.Display()}]";
    }
}
