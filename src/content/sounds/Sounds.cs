using Lumo.Content.Audio.Effects;
using Lumo.Content.Audio.Synth;

namespace Lumo.Content.Audio;

/// <summary>Every sound effect, with its length in seconds and its peak. The peaks are balanced for volume 1.</summary>
public static class Sounds
{
    // Hertz. What lies below is not heard and only takes up headroom.
    const float Rumble = 25;

    // Ambience is heard for minutes on end: its loops are heard as strands that don't come round together for much longer.
    const int AmbienceStrands = 3;

    static readonly List<SoundClip> Listed = [], Looped = [];
    static readonly Throat Player = new(125, 1), Girl = new(270, 1.22f), Kitten = new(620, 1.7f);

    // Interface and events.
    public static readonly SoundClip Click = Once("Click", 0.07f, 0.4f, Signals.Click);
    public static readonly SoundClip Typing = Once("Typing", 0.04f, 0.18f, Signals.Typing);
    public static readonly SoundClip Cash = Once("Cash", 0.6f, 0.6f, Signals.Cash);
    public static readonly SoundClip Register = Once("Register", 1.4f, 0.8f, Machines.Register);
    public static readonly SoundClip Refusal = Once("Refusal", 0.32f, 0.5f, Signals.Refusal);
    public static readonly SoundClip Repair = Once("Repair", 1.25f, 0.75f, Machines.Repair);
    public static readonly SoundClip Pickup = Once("Pickup", 0.8f, 0.65f, Signals.Pickup);
    public static readonly SoundClip TabletChime = Once("Tablet chime", 1.1f, 0.55f, Signals.Tablet);
    public static readonly SoundClip Shutter = Once("Shutter", 0.2f, 0.7f, Machines.Shutter);
    public static readonly SoundClip MapWindUp = Once("Map wind up", 2, 0.7f, w => Signals.Flight(w, 300, 1100, 2400));
    public static readonly SoundClip MapWindDown = Once("Map wind down", 2, 0.7f, w => Signals.Flight(w, 2400, 1000, 260));

    // Missions.
    public static readonly SoundClip Countdown = Once("Countdown", 0.4f, 0.5f, Signals.Countdown);
    public static readonly SoundClip Gate = Once("Gate", 0.8f, 0.45f, Signals.Gate);
    public static readonly SoundClip Win = Once("Win", 2.4f, 0.45f, Signals.Win);
    public static readonly SoundClip Lose = Once("Lose", 2, 0.75f, Signals.Lose);
    public static readonly SoundClip FireworkLaunch = Once("Firework launch", 0.9f, 0.45f, Impacts.FireworkLaunch);
    public static readonly SoundClip FireworkBurst = Once("Firework burst", 2, 0.9f, Impacts.FireworkBurst);

    // Cars. An engine idles at about pitch 0.7 and is flat out at about 2.
    public static readonly SoundClip ZevivovorEngine = Loop("Zevivovor engine", 2, 0.45f, Motors.Pod);
    public static readonly SoundClip MorvaneEngine = Loop("Morvane engine", 2, 0.55f, Motors.Turbine);
    public static readonly SoundClip BrontrakEngine = Loop("Brontrak engine", 2, 0.5f, Motors.Diesel);
    public static readonly SoundClip QuessantiEngine = Loop("Quessanti engine", 2, 0.32f, Motors.Racer);
    public static readonly SoundClip TrafficHum = Loop("Traffic hum", 2, 0.35f, Motors.Traffic);
    public static readonly SoundClip EngineStart = Once("Engine start", 1.4f, 0.55f, Motors.Start);
    public static readonly SoundClip EngineStop = Once("Engine stop", 1.1f, 0.45f, Motors.Stop);
    public static readonly SoundClip Nitro = Loop("Nitro", 2, 0.7f, Motors.Nitro);
    public static readonly SoundClip Skid = Loop("Skid", 2, 0.5f, Impacts.Skid);
    public static readonly SoundClip DoorOpen = Once("Door open", 0.5f, 0.55f, Impacts.DoorOpen);
    public static readonly SoundClip DoorClose = Once("Door close", 0.4f, 0.8f, Impacts.DoorClose);
    public static readonly SoundClip PillarCrash = Once("Pillar crash", 1.6f, 0.9f, Impacts.PillarCrash);

    public static readonly SoundClip[] Crashes =
    [
        Once("Crash, dull", 0.7f, 0.9f, w => Impacts.Crash(w, 140, 4)),
        Once("Crash, panels", 0.9f, 0.9f, w => Impacts.Crash(w, 205, 14)),
        Once("Crash, glass", 1.1f, 0.9f, w => Impacts.Crash(w, 270, 40)),
    ];

    // Air and water.
    public static readonly SoundClip Rotor = Loop("Rotor", 2, 0.75f, Motors.Rotor);
    public static readonly SoundClip GliderWind = Loop("Glider wind", 4, 0.6f, Ambience.Wind);
    public static readonly SoundClip BoatMotor = Loop("Boat motor", 2, 0.71f, Motors.Outboard);
    public static readonly SoundClip BoatWater = Loop("Boat water", 4, 0.5f, Ambience.Wake);
    public static readonly SoundClip Splash = Once("Splash", 1.2f, 0.8f, Impacts.Splash);
    public static readonly SoundClip JetpackIgnition = Once("Jetpack ignition", 0.6f, 0.6f, Motors.JetIgnition);
    public static readonly SoundClip JetpackLoop = Loop("Jetpack loop", 2, 0.5f, Motors.Jet);
    public static readonly SoundClip JetpackLanding = Once("Jetpack landing", 0.9f, 0.6f, Motors.JetLanding);

    // Paint shops, the garage and fuel stations.
    public static readonly SoundClip BoothEnter = Once("Booth enter", 1.3f, 0.6f, w => Machines.RollerDoor(w, 150, 95));
    public static readonly SoundClip BoothExit = Once("Booth exit", 1.3f, 0.6f, w => Machines.RollerDoor(w, 95, 165));
    public static readonly SoundClip PaintSpray = Once("Paint spray", 1.45f, 0.5f, Machines.Spray);
    public static readonly SoundClip FuelArrive = Once("Fuel arrive", 1, 0.6f, Machines.ForecourtBell);
    public static readonly SoundClip FuelFilled = Once("Fuel filled", 1.7f, 0.65f, Machines.Refuel);

    // People, robots and the cat.
    public static readonly SoundClip[] Footsteps = [Footstep(760), Footstep(880), Footstep(810), Footstep(950)];
    public static readonly SoundClip Jump = Once("Jump", 0.32f, 0.35f, Impacts.Jump);
    public static readonly SoundClip Land = Once("Land", 0.3f, 0.55f, Impacts.Land);
    public static readonly SoundClip Hurt = Once("Hurt", 0.3f, 0.7f, Player.Grunt);
    public static readonly SoundClip Death = Once("Death", 0.9f, 0.7f, Player.Scream);
    public static readonly SoundClip GirlSad = Once("Girl, sad", 0.8f, 0.6f, Girl.Sigh);
    public static readonly SoundClip GirlHappy = Once("Girl, happy", 0.45f, 0.75f, Girl.Greeting);
    public static readonly SoundClip Cat = Once("Cat", 0.75f, 0.5f, Kitten.Mew);
    public static readonly SoundClip[] RobotBeeps = [Robot("C5 G5 E5 C6"), Robot("A5 D5 D5 F#5 B5"), Robot("B5 G5 C#5 F4")];

    /// <summary>From the deepest to the highest: two men, then two women.</summary>
    public static readonly VoiceSet[] Voices =
    [
        Voice("Bass", new(98, 0.93f)), Voice("Tenor", new(135, 1.02f)),
        Voice("Alto", new(195, 1.13f)), Voice("Soprano", new(240, 1.2f)),
    ];

    // Ambience. Rain and city surround the listener; the harbour is meant for a place.
    public static readonly SoundClip Rain = Surround("Rain", 7, 0.7f, Mixing.Rain, Ambience.Rain);
    public static readonly SoundClip CityAmbience = Surround("City ambience", 16, 0.14f, Mixing.Effects, Ambience.City);

    /// <summary>They come and go at random over the city's ambience: slow and low, middling, quick and high, each way.</summary>
    public static readonly SoundClip[] PassingCars = [.. Passing(0.1f), .. Passing(0.5f), .. Passing(0.9f)];

    public static readonly SoundClip[] FarHorns = [FarHorn(0.2f), FarHorn(0.75f)];

    /// <summary>Now and then over the harbour's waves: a gull or a few, or the buoy's bell.</summary>
    public static readonly SoundClip[] HarbourCalls =
    [
        Once("Gulls 1500", 2.4f, 0.3f, w => Ambience.Gulls(w, 1500, 3)), Once("Gull 1700", 1.6f, 0.2f, w => Ambience.Gulls(w, 1700, 1)),
        Once("Gulls 1350", 2, 0.25f, w => Ambience.Gulls(w, 1350, 2)), Once("Buoy bell", 2.6f, 0.2f, Ambience.Bell),
    ];

    /// <summary>One after another, and often over each other, on the harbour's quay.</summary>
    public static readonly SoundClip[] Waves =
        [.. Enumerable.Range(1, 3).Select(seed => Once($"Wave {seed}", 2.5f + 0.5f * seed, 0.45f, w => Ambience.Wave(w, seed)))];

    public static readonly SoundClip HarbourAmbience =
        Loop("Harbour ambience", 13, 0.25f, Ambience.Harbour, AmbienceStrands);

    public static IReadOnlyList<SoundClip> All => Listed;

    /// <summary>The clips whose end joins their start.</summary>
    public static IReadOnlyList<SoundClip> Loops => Looped;

    static SoundClip Footstep(int hertz) => Once($"Footstep {hertz}", 0.18f, 0.3f, w => Impacts.Footstep(w, hertz));

    // From the right, a car sounds as one from the left does to the other ear.
    static SoundClip[] Passing(float pitch)
    {
        var seconds = 3 + 2 * pitch + Ambience.Echoing;
        var fromLeft = Enrol(
            $"Car passing {pitch} from left", seconds, 0.18f, Mixing.Effects, loops: false, together: true,
            [Finished(seconds, w => Ambience.Passing(w, -1, -1, pitch)), Finished(seconds, w => Ambience.Passing(w, 1, -1, pitch))]);
        var fromRight = fromLeft.Mirrored($"Car passing {pitch} from right");
        Listed.Add(fromRight);
        return [fromLeft, fromRight];
    }

    static SoundClip FarHorn(float pitch) =>
        Once($"Far horn {pitch}", 0.3f * pitch + 0.25f + Ambience.Echoing, 0.2f, w => Ambience.FarHorn(w, pitch));

    static SoundClip Robot(string notes) => Once($"Robot {notes}", 0.45f, 0.6f, w => Signals.Robot(w, notes));

    static VoiceSet Voice(string name, Throat throat) => new(
        Once($"{name} greeting", 0.42f, 0.9f, throat.Greeting),
        Once($"{name} complaint", 0.48f, 0.9f, throat.Complaint),
        [Once($"{name} scream", 0.95f, 0.7f, throat.Scream), Once($"{name} yelp", 0.6f, 0.7f, throat.Yelp)]);

    static SoundClip Once(string name, float seconds, float peak, Func<Wave, Wave> recipe) =>
        Enrol(name, seconds, peak, Mixing.Effects, loops: false, together: false, [Finished(seconds, recipe)]);

    // A sound that is not a loop starts and ends in silence.
    static Func<Wave, Wave> Finished(float seconds, Func<Wave, Wave> recipe) =>
        w => recipe(w).HighPass(Rumble).Fade(Wave.Onset, seconds / 20);

    static SoundClip Loop(string name, float seconds, float peak, Func<Wave, Wave> recipe, int strands = 1) => Enrol(
        name, seconds, peak, Mixing.Effects, loops: true, together: false, [w => recipe(w).HighPass(Rumble)], strands);

    // Each ear gets the same recipe with another seed.
    static SoundClip Surround(string name, float seconds, float peak, SoundGroup group, Func<Wave, int, Wave> recipe) =>
        Enrol(
            name, seconds, peak, group, loops: true, together: false,
            [w => recipe(w, 10).HighPass(Rumble), w => recipe(w, 20).HighPass(Rumble)], AmbienceStrands);

    /// <param name="together">Whether the ears keep their balance, as a sound that moves across must, or each peaks.</param>
    static SoundClip Enrol(
        string name, float seconds, float peak, SoundGroup group, bool loops, bool together, Func<Wave, Wave>[] ears,
        int strands = 1)
    {
        short[] Make()
        {
            using var scratch = new Scratch();
            Wave[] made = [.. ears.Select(recipe => recipe(new(seconds, loops)))];
            var loudest = made.Max(wave => wave.Peak());
            return Pcm.From([.. made.Select(wave => wave.Normalize(together ? peak * wave.Peak() / loudest : peak))]);
        }

        var clip = new SoundClip(name, seconds, Make) { IsStereo = ears.Length == 2, Group = group, Strands = strands };
        Listed.Add(clip);
        if (loops)
        {
            Looped.Add(clip);
        }

        return clip;
    }
}
