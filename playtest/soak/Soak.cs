namespace Lumo.Playtest;

/// <summary>One long run of random play from an empty data folder, checked after every frame. The same seed repeats.</summary>
public sealed class Soak : IDisposable
{
    const int RememberedActs = 20, RememberedLines = 15;
    const int FramesPerMood = 90 * Clock.FramesPerSecond;

    static readonly float[] Leanings = [0.1f, 1, 1, 4];

    readonly Dice dice;
    readonly Invariants invariants = new();
    readonly Ledger ledger = new();
    readonly Queue<string> lastActs = [];
    readonly Act[] acts;

    public Soak(int seed)
    {
        dice = new Dice(seed);
        Pilot.AfterFrame = Observe;
        acts =
        [
            .. new Monkey(Pilot, dice, Coverage).Acts,
            .. new Stagehand(Pilot, dice, Coverage).Acts,
            new("a restart", 0.15f, Start),
            new("the way out", 1.5f, () => new WayOut(Pilot, dice).Try()),
        ];
    }

    public Pilot Pilot { get; } = new Pilot().AsNewPlayer();

    public Coverage Coverage { get; } = new();

    /// <summary>Counted across restarts.</summary>
    public long Frame { get; private set; }

    /// <summary>A digest of the camera's whole path, by which two runs can be compared.</summary>
    public uint Fingerprint { get; private set; }

    /// <summary>The last acts and the end of the game's log.</summary>
    public string LastMoments => string.Join(
        '\n', lastActs.Concat(Pilot.Machine.Log.TakeLast(RememberedLines).Select(line => $"{line.Level}: {line.Text}")));

    public void Play(float minutes)
    {
        Start();
        var (mood, nextMood) = (acts, 0L);
        while (Frame < minutes * 60 * Clock.FramesPerSecond)
        {
            if (Frame >= nextMood)
            {
                // Spells in which some acts crowd together and others stay away reach states that an even mix never does.
                mood = [.. acts.Select(act => act with { Weight = act.Weight * dice.Pick(Leanings) })];
                nextMood = Frame + FramesPerMood;
            }

            var act = dice.Pick([.. mood.Where(act => act.When?.Invoke() ?? true)], act => act.Weight);
            Remember($"frame {Frame}: {act.Name}; {Situation.Describe()}");
            act.Do();
            if (Runtime.Current.QuitRequested)
            {
                Start();
            }
        }

        Coverage.ReadAnalytics();
    }

    public void Dispose() => Pilot.Dispose();

    void Start()
    {
        Coverage.Count("events", "start");
        Pilot.Machine.Seed = dice.Below(int.MaxValue);
        Pilot.Start(prepare: ledger.Listen);
    }

    void Remember(string act)
    {
        lastActs.Enqueue(act);
        if (lastActs.Count > RememberedActs)
        {
            lastActs.Dequeue();
        }
    }

    void Observe()
    {
        Frame++;
        invariants.Check(Pilot.Machine);
        ledger.Check();
        Coverage.Observe();
        var eye = Camera.Main?.Owner.Position ?? default;
        Fingerprint = Fingerprint * 31 + BitConverter.SingleToUInt32Bits(eye.X + eye.Y + eye.Z);
    }
}
