using System.Text;
using Newtonsoft.Json.Linq;
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Testing;

namespace Rangefall.Bench.Soak;

/// <summary>
/// Spoils the save of a player who has saved twice, or lets the disk fail or lose power at one operation of a start
/// or of a save, and asks the next start whether the progress of the newest good copy is there.
/// </summary>
internal sealed class ProgressSoak(int seed, Faults faults)
{
    private const string SaveName = GameSettings.SaveFileName;
    private const string BackupName = SaveName + FileHelper.BackupSuffix;

    // More than a start or a save takes, so that each operation of either is hit in turn.
    private const int MostOperations = 40;
    private const int MostGold = 5000;
    private const int MostScore = 900;

    private static readonly int _kinds = Enum.GetValues<Kind>().Length;

    private readonly Random _random = new(seed);
    private readonly Damage _damage = new(new Random(~seed));
    private readonly MemoryStorage _disk = new();
    private readonly List<string> _done = [];

    public static void Run(int seed, Faults faults) => new ProgressSoak(seed, faults).Run();

    private void Run()
    {
        // A failing disk is worth an error line: here only a lost or a trapped player counts.
        faults.Allow("");
        var (kind, operation) = ((Kind)(seed % _kinds), seed / _kinds % MostOperations);
        faults.Circumstances = () => $"{kind} at operation {operation}: {string.Join("; ", _done)}; {_damage}";

        var (older, newer) = SaveTwice(kind);
        switch (kind)
        {
            case Kind.DamagedSave:
                Expect(older, "the backup of a damaged save");
                break;
            case Kind.DamagedBackup:
                Expect(newer, "a save with a damaged backup");
                break;
            case Kind.FaultedStart:
                _disk.FailAfter(operation);
                Expect(newer, "a start with one failing operation");
                Expect(newer, "the start after it");
                break;
            case Kind.CutStart:
                _disk.CutPowerAfter(operation);
                Start().Runtime.Abort();
                _disk.Reboot();
                Expect(newer, "the start after a power cut in a start");
                break;
            default:
                Expect(SaveOnce(kind, operation, newer), "the start after a save that met a fault");
                break;
        }
    }

    /// <summary>
    /// Two generations of progress, the older perhaps in the backup, and the save or its backup spoiled if the case
    /// asks for it.
    /// </summary>
    /// <returns>The older one, when there is a backup to find it in.</returns>
    private (Progress? Older, Progress Newer) SaveTwice(Kind kind)
    {
        using var game = Start();
        var older = Raise(game);
        Require(GameSettings.Save());
        var newer = Raise(game);
        Require(GameSettings.Save());
        var hasBackup = !_random.OneIn(4);
        if (!hasBackup)
        {
            _disk.Delete(BackupName);
        }

        if (kind == Kind.DamagedSave || (kind == Kind.DamagedBackup && hasBackup))
        {
            Spoil(kind == Kind.DamagedSave ? SaveName : BackupName);
        }

        game.Runtime.Abort();
        return (hasBackup ? older : null, newer);
    }

    /// <summary>Makes progress, saves it through a fault, and answers what the next start must at least show.</summary>
    private Progress SaveOnce(Kind kind, int operation, Progress newer)
    {
        var game = Start();
        var latest = Raise(game);
        if (kind == Kind.FullDisk)
        {
            _disk.IsFull = true;
            Require(!GameSettings.Save());

            // Some players quit before the disk has room again: the quit cannot save either, and loses nothing.
            var quitsFirst = _random.OneIn(2);
            if (quitsFirst)
            {
                game.Dispose();
            }

            _disk.IsFull = false;
            if (quitsFirst)
            {
                return newer;
            }
        }
        else
        {
            (kind == Kind.CutSave ? _disk.CutPowerAfter : (Action<int>)_disk.FailAfter)(operation);
            var isSaved = GameSettings.Save();
            _done.Add($"saved: {isSaved}");
            if (kind == Kind.CutSave)
            {
                game.Runtime.Abort();
                _disk.Reboot();
                return isSaved ? latest : newer;
            }
        }

        // The progress is still in memory, and the next save point writes it.
        GameSettings.CheckScheduleSave();
        game.Dispose();
        return latest;
    }

    /// <summary>Damages a copy so that no save written by the game looks like it.</summary>
    private void Spoil(string name)
    {
        var stored = _disk.Read(name);
        var json = JObject.Parse(FileHelper.ReadFile(name, isEncrypted: true));
        var section = _random.Pick([.. json.Properties()]);
        var way = _random.Next(5);
        _done.Add($"{name} spoiled {way} in {section.Name}");
        switch (way)
        {
            case 0:
                _disk.WriteHuge(name, _random.NextInt64(FileHelper.MostBytes + 1L, 4L << 30));
                break;
            case 1:
                _disk.Write(name, _damage.Bytes(stored));
                break;
            case 2:
                _disk.Write(name, Encipher("{}"));
                break;
            case 3:
                section.Remove();
                _disk.Write(name, Encipher($"{json}"));
                break;
            default:
                section.Value = _random.Pick<JToken>([5, "", new JArray(), true]);
                _disk.Write(name, Encipher($"{json}"));
                break;
        }
    }

    private static string Key => Preferences.Get(GameSettings.DeviceInfoKey);

    private static byte[] Encipher(string json) => Encoding.UTF8.GetBytes(
        Convert.ToBase64String(SecurityUtils.Secure(encrypt: true, Encoding.UTF8.GetBytes(json), Key)));

    private Progress Raise(TestGame game)
    {
        game.Save.Inventory.Add(ItemId.Gold, _random.Next(1, MostGold), Statistics.ItemSource.OtherSource);
        game.Save.MyRecordData.HighestScore += _random.Next(1, MostScore);
        return Progress.Of(game);
    }

    private void Expect(Progress? expected, string start)
    {
        using var game = Start();
        var shown = Progress.Of(game);
        if (expected is { } progress && shown.Gold < progress.Gold | shown.Score < progress.Score)
        {
            faults.Add($"{start} shows {shown}, where {progress} was saved.");
        }
    }

    private TestGame Start()
    {
        var game = TestGame.Start(seed, _disk, configure: faults.Watch);
        if (!game.IsAtHome)
        {
            faults.Add($"A start reached no home screen: {string.Join(", ", game.Windows)}.");
        }

        return game;
    }

    private void Require(bool condition)
    {
        if (!condition)
        {
            throw new InvalidOperationException("The soak's own set-up went otherwise than planned.");
        }
    }

    private readonly record struct Progress(int Gold, int Score)
    {
        public static Progress Of(TestGame game) => new(game.Gold, game.Save.MyRecordData.HighestScore);
    }

    private enum Kind
    {
        DamagedSave,
        DamagedBackup,
        FaultedStart,
        CutStart,
        FaultedSave,
        CutSave,
        FullDisk,
    }
}
