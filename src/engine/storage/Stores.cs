namespace Lumo.Engine.Storage;

/// <summary>
/// Keeps both stores on disk. A frame's changes land together: when they span several files they are first written to one
/// pending file, which the next start finishes if this process is killed halfway.
/// </summary>
sealed class Stores
{
    const string PreferencesFile = "preferences.json";
    const char PreferenceMark = 'p';
    const char SaveMark = 's';
    const int ReadableNameLength = 48;
    const ulong HashBasis = 14695981039346656037, HashPrime = 1099511628211;
    const int RetryFrames = 10 * Clock.FramesPerSecond;

    readonly string folder;
    readonly List<Notice> notices;
    readonly ValueWriter writer = new();
    readonly Dictionary<string, StoredFile> savePaths = [];
    readonly (StoredFile Preferences, StoredFile Backup, StoredFile Pending) paths;
    bool faultReported;
    int framesUntilRetry;

    public Stores(string folder, List<Notice> notices)
    {
        (this.folder, this.notices) = (folder, notices);
        paths = (new(PreferencesPath), new(BackupPath), new(PendingPath));
        Preferences = new((key, value, wanted) => SetAside(PreferencesPath, key, value, wanted));
        Saves = new((key, value, wanted) => SetAside(SavePath(key).Path, key, value, wanted));
        Load(Preferences, ReadPreferences());
        Disk.Try(static stores => stores.LoadSaves(), this);
        foreach (var (marked, value) in ValueFile.Read(PendingPath)?.Values.Where(entry => entry.Key != "") ?? [])
        {
            var table = marked[0] == PreferenceMark ? Preferences : Saves;
            table.Put(marked[1..], value);
            table.Changed.Add(marked[1..]);
        }
    }

    public ValueTable Preferences { get; }

    public ValueTable Saves { get; }

    string PreferencesPath => Path.Combine(folder, PreferencesFile);

    string BackupPath => Path.Combine(folder, "preferences.backup.json");

    string PendingPath => Path.Combine(folder, "pending.json");

    string SavesFolder => Path.Combine(folder, "saves");

    /// <summary>Writes what has changed. After a failure the changes stay in memory and are tried again now and then.</summary>
    public void Commit(bool lastChance = false)
    {
        if (Preferences.Changed.Count + Saves.Changed.Count == 0 || (--framesUntilRetry > 0 && !lastChance))
        {
            return;
        }

        try
        {
            WriteChanges();
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            framesUntilRetry = RetryFrames;
            if (!faultReported)
            {
                faultReported = true;
                var text = $"The game can't write to {folder}: {Disk.Reason(fault)}. "
                    + "It goes on, keeps your progress for as long as it runs, and tries again now and then.";
                Notices.Post(notices, new Notice("Progress is not being saved", text));
            }
        }
    }

    /// <summary>A key whose value could not be read is changed to absent, so that its file is written again without it.</summary>
    static void Load(ValueTable table, StoredValues? stored)
    {
        foreach (var (key, value) in stored?.Values.Where(entry => entry.Value is not null) ?? [])
        {
            table.Values[key] = value;
        }

        table.Changed.UnionWith(stored?.Unreadable ?? []);
    }

    /// <summary>
    /// The first of the main file and its spare that is whole. When neither is, the main file's values, and the spare's for
    /// those that the main file can't read. Unreadable keys make the files be written again.
    /// </summary>
    StoredValues? ReadPreferences()
    {
        var main = ValueFile.Read(PreferencesPath);
        if (main is { IsWhole: true })
        {
            return main;
        }

        var spare = ValueFile.Read(BackupPath);
        if (main is null || spare is null)
        {
            return main ?? spare;
        }

        if (spare.IsWhole)
        {
            return spare with { Unreadable = main.Unreadable };
        }

        foreach (var key in main.Unreadable.Where(spare.Values.ContainsKey))
        {
            main.Values[key] = spare.Values[key];
        }

        return main;
    }

    void AddChanges(ValueTable table, char mark)
    {
        foreach (var key in table.Changed)
        {
            writer.Add(mark, key, table.Values.GetValueOrDefault(key));
        }
    }

    void LoadSaves()
    {
        foreach (var path in Directory.Exists(SavesFolder) ? Directory.GetFiles(SavesFolder, "*.json") : [])
        {
            Load(Saves, ValueFile.Read(path));
        }
    }

    void WriteChanges()
    {
        var files = Saves.Changed.Count + Math.Min(Preferences.Changed.Count, 1);
        if (files > 1)
        {
            writer.Begin();
            AddChanges(Preferences, PreferenceMark);
            AddChanges(Saves, SaveMark);
            Disk.Replace(paths.Pending, writer.End());
        }

        if (Preferences.Changed.Count > 0)
        {
            writer.Begin();
            foreach (var (key, value) in Preferences.Values)
            {
                writer.Add(key, value);
            }

            var content = writer.End();
            Disk.Replace(paths.Preferences, content);
            Disk.Replace(paths.Backup, content);
        }

        foreach (var key in Saves.Changed)
        {
            WriteSave(key);
        }

        File.Delete(paths.Pending.Path);
        Preferences.Changed.Clear();
        Saves.Changed.Clear();
    }

    /// <summary>Logs a value that was read as another type, and keeps it beside its file.</summary>
    static void SetAside(string path, string key, object value, Type wanted)
    {
        Log.Warning($"{Path.GetFileName(path)}: the value of \"{key}\" is {KindOf(value.GetType())} where {KindOf(wanted)} "
            + "was expected, and was set aside.");
        ValueFile.SetAside(path, [KeyValuePair.Create(key, ValueFile.Encoded(value))]);
    }

    static string KindOf(Type type) => type == typeof(int) ? "a whole number"
        : type == typeof(float) ? "a number"
        : type == typeof(bool) ? "a yes or no"
        : type == typeof(Color) ? "a colour"
        : "a text";

    StoredFile SavePath(string key)
    {
        if (!savePaths.TryGetValue(key, out var path))
        {
            // Letters to recognise the file by, and a hash (FNV-1a) to tell apart the keys that look alike in them.
            var letters = string.Concat(key.Where(char.IsAsciiLetterOrDigit).Take(ReadableNameLength));
            var hash = key.Aggregate(HashBasis, (sum, letter) => (sum ^ letter) * HashPrime);
            savePaths[key] = path = new StoredFile(Path.Combine(SavesFolder, $"{letters}_{hash:x16}.json"));
        }

        return path;
    }

    void WriteSave(string key)
    {
        var path = SavePath(key);
        if (Saves.Values.TryGetValue(key, out var value))
        {
            writer.Begin();
            writer.Add(key, value);
            Disk.Replace(path, writer.End());
        }
        else if (File.Exists(path.Path))
        {
            File.Delete(path.Path);
        }
    }
}
