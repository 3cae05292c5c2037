/*
 * Plays one damaged case from start to finish, with the seed choosing what is damaged and how. Run
 * copies a sound set of files into a memory storage, DamageFile spoils one of them unless the
 * replies are to be spoiled, and the game then starts on that storage with its web service wrapped
 * by Spoil. Use walks through the menus and a short battle, and whatever goes wrong is added to
 * the faults. The random draws must keep their order for a seed to give the same case again.
 */
using System.Text;
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Foundation.Windows;
using Rangefall.Menus.Settings;
using Rangefall.Services.Leaderboard;
using Rangefall.Services.WebConfiguration;
using Rangefall.Testing;

namespace Rangefall.Bench.Soak;

/// <summary>
/// Starts the game on one damaged save, preferences file, cached configuration or service, and uses it.
/// </summary>
internal sealed class CorruptSoak(int seed, Faults faults)
{
    private const string SaveName = GameSettings.SaveFileName;
    private const string CacheName = WebConfigManager.SavedConfigFileName;
    private const string ConfigPath = "/";
    private const float BattleSeconds = 3;

    // Damage that loses the player's progress is an error; any other is met with a warning, or with nothing.
    private const string LostSave = "Load backup file fail";

    /// <summary>
    /// Made once, when the first case needs it, and shared by later ones, so a case must change
    /// only its own copy in _storage.
    /// </summary>
    private static readonly Lazy<SoundFiles> _sound = new(SoundFiles.Make);

    private readonly Random _random = new(seed);
    /// <summary>
    /// Has a generator of its own, so that the number of draws the damage takes does not shift the
    /// choices made with _random.
    /// </summary>
    private readonly Damage _damage = new(new Random(~seed));
    private readonly MemoryStorage _storage = new();

    public static void Run(int seed, Faults faults) => new CorruptSoak(seed, faults).Run();

    private void Run()
    {
        // Passed as a method, not as a string, so that it also tells of damage done later, such as
        // to replies during play.
        faults.Circumstances = _damage.ToString;
        faults.Allow(LostSave);
        var (folder, kind, hasBackups) = (_sound.Value.Folder, (Kind)(seed % 4), _random.OneIn(2));
        foreach (var name in folder.Names.Where(name => hasBackups || !name.EndsWith("_backup", default)))
        {
            _storage.Write(name, folder.Read(name));
        }

        var isHuge = DamageFile(kind);
        // Read before the game starts, since the game may write over the save. A huge file is not
        // read into memory at all.
        var stored = isHuge ? [] : _storage.Read(SaveName);
        using var game = TestGame.Start(seed, _storage, configure: faults.Watch, services: platform =>
            platform with { Web = new DamagedWeb(platform.Web, (path, reply) => Spoil(kind, path, reply)) });
        if (!game.IsAtHome)
        {
            faults.Add($"The start reached no home screen, but {string.Join(", ", game.Windows)}.");
        }

        // A file too long to be read is checked where progress is counted.
        var isReadable = isHuge || PlayerSaveData.CanRead(
            Encoding.UTF8.GetString(stored), Preferences.Get(GameSettings.DeviceInfoKey));
        Use(game, kind);
        game.Save.Save(force: true);
        game.Save.Save(force: true);
        if (!isReadable && !_storage.Names.Any(name => _storage.Read(name).SequenceEqual(stored)))
        {
            faults.Add("The unreadable save was not kept.");
        }
    }

    // A download would mend a damaged cache at once.
    private string Spoil(Kind kind, string path, string reply) => (kind, path) switch
    {
        (Kind.Cache, ConfigPath) => "",
        (Kind.Reply, ConfigPath) => _damage.Text(_sound.Value.Config),
        (Kind.Reply, _) when !_random.OneIn(4) => _damage.Text(reply),
        _ => reply,
    };

    /// <returns>Whether the file was made far too long to read.</returns>
    private bool DamageFile(Kind kind)
    {
        // For Reply this name goes unused, as both branches below leave the files alone.
        var name = kind switch { Kind.Save => SaveName, Kind.Cache => CacheName, _ => Preferences.FileName };
        if (kind != Kind.Reply && _random.OneIn(8))
        {
            // The upper bound is exclusive, so the length runs from one byte over
            // FileHelper.MostBytes to one byte under 4 GiB.
            _storage.WriteHuge(name, _random.NextInt64(FileHelper.MostBytes + 1L, 4L << 30));
            _damage.Note($"{name} made huge");
            return true;
        }

        if (kind == Kind.Preferences)
        {
            var text = _storage.ReadText(Preferences.FileName);
            _storage.Write(Preferences.FileName, Encoding.UTF8.GetBytes(_damage.Text(text)));
        }
        else if (kind != Kind.Reply)
        {
            // One way damages the stored bytes themselves; the other damages the text inside and
            // encrypts it again, so that the damage gets past decryption to the code that reads
            // the text.
            _storage.Write(name, _random.OneIn(4) ? _damage.Bytes(_storage.Read(name)) : DamageUnderCipher(name));
        }

        return false;
    }

    /// <summary>
    /// FileHelper is static and needs a running engine, so one is started over the same storage and
    /// disposed of before the game starts. The result goes to a spare name, and the caller puts it
    /// in place.
    /// </summary>
    private byte[] DamageUnderCipher(string name)
    {
        using var engine = new TestRuntime(storage: _storage);
        FileHelper.WriteFileInPersistent("damaged", _damage.Text(FileHelper.ReadFile(name, true)), needEncrypted: true);
        return _storage.Read("damaged");
    }

    /// <summary>
    /// Calls way.Go() after each step, before the next window or the battle is opened.
    /// </summary>
    private void Use(TestGame game, Kind kind)
    {
        var way = new WayHome(game, _random);
        way.Go();
        if (kind == Kind.Reply)
        {
            UseServices(game, way);
        }

        foreach (var menu in MemoryBench.Menus)
        {
            WindowManager.Instance.OpenWindow(menu);
            way.Go();
        }

        game.StartMode();
        // The battle is bounded by real time, so it stops after three seconds however far it has
        // come.
        var end = Time.RealNow + BattleSeconds;
        game.PlayUntil(new ScriptedPlayer(seed), () => Time.RealNow > end);
        way.Go();
        if (game.Gold < 0)
        {
            faults.Add("The gold is negative.");
        }
    }

    /// <summary>
    /// Used only when replies are spoiled, so that scores, codes, ranks and transfers each meet
    /// them.
    /// </summary>
    private void UseServices(TestGame game, WayHome way)
    {
        LeaderBoardManager.Instance.SendScore(LeaderBoardType.Classic, 900, callback: null, info: null);
        CodeRedeemer.Instance.Redeem("OPENFIRE");
        game.Settle();
        way.Go();
        WindowManager.Instance.OpenWindow(WindowIds.RankWindow);
        game.Settle();
        way.Go();

        WindowManager.Instance.OpenWindow(WindowIds.TransferWindow);
        game.Click("Transfer_old");
        game.Settle();
        // The code is read off the screen before the window is left. If a spoiled reply left none
        // there, "NONE" is typed instead, so that the other half of the transfer is still tried.
        var code = Controls.TransferCode(game) ?? "NONE";
        way.Go();
        WindowManager.Instance.OpenWindow(WindowIds.TransferWindow);
        game.Click("Transfer_new");
        game.Click("Code");
        game.Type(code);
        game.Click("Transfer_start");
        game.Settle();
        way.Go();
    }

    /// <summary>
    /// The order matters, since the seed's remainder by 4 is cast to it: seed 6 gives 2, Cache. A
    /// new member needs a new divisor in Run.
    /// </summary>
    private enum Kind
    {
        Save,
        Preferences,
        Cache,
        Reply,
    }
}
