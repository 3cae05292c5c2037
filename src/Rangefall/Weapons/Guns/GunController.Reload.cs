/*
 * Moves ammunition from the player's reserve into the gun's clip and charges for shots.
 * StartReload, or ClipEmpty from SpendRound, puts the machine in ReloadState; OnReloadEntry then
 * starts a timer that ends in EndReload, where CalculateReload does the sums. The reserve belongs
 * to the player, so guns share it, while the clip lives in the gun's CurrentAttribute and its
 * limit in Data.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Weapons.Guns;

public partial class GunController
{
    private Routine? _lastEndreloadCoroutine;

    /// <summary>Whether shots leave the clip as it is.</summary>
    public bool IsUnlimitedClip => GameConfig.Instance.UnlimitedClip
        || SkillManager.UnlimitedClip
        || Battle.PlayerSkills.SpecialSkillManager.UnlimitedClip;

    /// <summary>Whether the reserve never shrinks.</summary>
    public bool IsUnlimitedAmmo => GameConfig.Instance.UnlimitedAmmo
        || SkillManager.UnlimitedAmmo
        || Battle.PlayerSkills.SpecialSkillManager.UnlimitedAmmo;

    protected static int Reserve
    {
        get => Battle.Player.CurrentAttribute[PlayerAttribute.AmmunitionCount];
        private set => Battle.Player.UpdateAttributeBy(PlayerAttribute.AmmunitionCount, value);
    }

    protected int AmmunitionCost => BulletTemplateData.Attribute[BulletAttribute.AmmunitionCost];

    private int Clip
    {
        get => CurrentAttribute[GunAttribute.ClipSize];
        set => CurrentAttribute[GunAttribute.ClipSize] = value;
    }

    public virtual int GetClipCount() => Clip;

    public virtual int GetMaxClipCount() => Data.Attribute[GunAttribute.ClipSize];

    /// <summary>Adds rounds even to a full clip; the next reload gives the surplus back.</summary>
    public void AddClip(int count) => Clip += count;

    public void AddAmmo(int count) => Battle.Player.AddAttributeBy(PlayerAttribute.AmmunitionCount, count);

    /// <summary>Adds the background's and the skills' room to the clip, each at most its plain size.</summary>
    public virtual void RecalculateClipSize()
    {
        // Starts from the table's row, not from Data, so repeated calls do not pile up bonuses. A
        // size of 30 with extras of 10 and 50 gives 30 + 10 + 30 = 70.
        var size = TemplateDataManager.GunDataManager.Get(Data.Id)!.Attribute[GunAttribute.ClipSize];
        Data.Attribute[GunAttribute.ClipSize] = size
            + Math.Min(size, Battle.FavoringScene?.ExtraClipSize ?? 0)
            + Math.Min(size, Battle.PlayerSkills.SkillAttribute[PlayerAttribute.ExtraClipSize]);
    }

    /// <summary>Readies the gun for a new life: a full clip, and no bonuses left over.</summary>
    public virtual void ResetGunClips()
    {
        Clip = GetMaxClipCount();
        SkillManager.SpecialAttribute.Clear();
        RecalculateAttribute();
    }

    public virtual void StartReload()
    {
        // The inequality lets an overfull clip through too, so that the reload can hand back the
        // surplus.
        if (Battle.IsRunning && Clip != GetMaxClipCount() && Reserve != 0)
        {
            Trigger(GunTrigger.StartReload);
            PlayOneShot(ClipClipIn);
        }
    }

    public virtual void EndReload()
    {
        if (!this.Exists())
        {
            return;
        }

        _lastEndreloadCoroutine = null;
        // Fills the clip before FinishReload, because entering Ready can fire a shot at once.
        CalculateReload();
        Logger.LogInfoFormat($"Clip size {Clip} total size {Reserve}");
        Trigger(GunTrigger.FinishReload);
        CheckEvent(GlobalEvent.GunReloadFinish, GlobalEventArgs.DefaultNothing);
        PlayOneShot(_clipIn);
    }

    private void OnReloadEntry()
    {
        if (Reserve != 0)
        {
            // A re-entered reload would otherwise end twice, once for each timer.
            _lastEndreloadCoroutine?.Stop();
            _lastEndreloadCoroutine = Battle.AfterRealSeconds(ReloadInterval, EndReload);
            PlayOneShot(_clipOut);
        }
        else
        {
            Battle.View?.StartGunClipEmpty();
            Trigger(IsTempGun ? GunTrigger.Replace : GunTrigger.FinishReload);
        }
    }

    private void CalculateReload()
    {
        // A surplus makes missing negative and runs the sums backwards: clip 35 of 30, cost 1 and
        // reserve 100 give -5 rounds, so reserve 105 and clip 30.
        var (missing, cost, reserve) = (GetMaxClipCount() - Clip, AmmunitionCost, Reserve);
        if (IsUnlimitedAmmo && !IsTempGun)
        {
            Clip = GetMaxClipCount();
        }
        else if (missing != 0)
        {
            // Whole rounds only: 10 missing at cost 5 with 12 in reserve gives 2 rounds and leaves
            // 2. The next reload turns those 2 into one round.
            var rounds = cost == 0 ? 0 : Math.Min(cost * missing, reserve) / cost;
            if (rounds == 0 && reserve > 0)
            {
                // The last of the reserve still makes a round, or it could never be spent.
                (rounds, reserve) = (1, Math.Max(reserve, cost));
            }

            Reserve = reserve - rounds * cost;
            Clip += rounds;
        }
    }

    /// <summary>
    /// With a limited clip, the last round starts the reload by itself. With an unlimited one, a
    /// shot takes its cost straight from the reserve, never below zero, unless that is unlimited
    /// too.
    /// </summary>
    private void SpendRound(int loaded)
    {
        if (!IsUnlimitedClip)
        {
            Clip = loaded - 1;
            if (Clip <= 0)
            {
                Trigger(GunTrigger.ClipEmpty);
            }
        }
        else if (!IsUnlimitedAmmo)
        {
            Reserve = Math.Max(0, Reserve - AmmunitionCost);
        }
    }
}
