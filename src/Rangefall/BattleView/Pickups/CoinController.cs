/*
 * Carries gold, health, ammunition or a gun change from a point on the screen to the matching
 * counter. AddObject spawns the icons and sets what each is worth, OnMove flies one to its
 * indicator, and AddCoinAndDestroy credits the player and returns the icon to the pool. The amount
 * is cleared as it is credited, so gold paid early by CreditGoldInFlight is not paid again on
 * landing.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Sound;
using Rangefall.Game;
using Rangefall.Game.Flow;
using Rangefall.Game.Models;

namespace Rangefall.BattleView.Pickups;

/// <summary>An icon that flies to its counter, and on arrival hands the player what it carries.</summary>
public sealed partial class CoinController : Component
{
    private const float FlightSeconds = 0.5f;
    private const float LingerSeconds = 0.1f;
    private const float ArrivalScale = 0.7f;
    private const float LandingPunch = 0.22f;
    private const float LandingSeconds = 0.18f;
    /// <summary>
    /// Spreads the sounds of icons that appear together over half a second.
    /// </summary>
    private const float LongestChimeWait = 0.5f;
    private const float ChimeVolume = 0.5f;
    private const int MedicalPackId = 203;

    /// <summary>What a pickup carries.</summary>
    public enum Type
    {
        Gold,
        Hp,
        Ammo,
        RandomGun,
    }

    public required Type AddType { get; init; }

    public required Image Icon { get; init; }

    /// <summary>One of these sounds as the icon appears.</summary>
    public IReadOnlyList<AudioClip> Chimes { get; init; } = [];

    /// <summary>What the icon still carries: nothing once it has been credited.</summary>
    public int AddCount { get; private set; }

    public string ItemSource { get; private set; } = "";

    /// <summary>How far the icon lies from the point that it burst out of.</summary>
    public Vector2 Scatter { get; private set; }

    /// <summary>
    /// Looked up anew at each call, so OnMove keeps the result and checks, aims at and punches the
    /// same node.
    /// </summary>
    private UiNode? Indicator => AddType switch
    {
        Type.Gold => UiPosition.Instance.CoinIndicator,
        Type.Hp => UiPosition.Instance.HpIndicator,
        Type.Ammo => UiPosition.Instance.AmmoIndicator,
        _ => UiPosition.Instance.RandomGunIndicator,
    };

    /// <summary>Starts the flight, once the icon has appeared.</summary>
    public void OnMove()
    {
        // With no counter to fly to, the player is still paid, at once.
        if (Indicator is not { IsDestroyed: false } indicator)
        {
            AddCoinAndDestroy();
            return;
        }

        Node.ScaleTo(ArrivalScale, FlightSeconds).Eased(Ease.InQuad).InRealTime();
        // The target is fixed at takeoff. The credit comes before the punch, so the counter jumps
        // once the amount is in.
        Node.MoveTo(MyUtils.CenterPosition(indicator).WithZ(0), FlightSeconds).Eased(Ease.InQuad).InRealTime()
            .Then(AddCoinAndDestroy)
            .Then(() => indicator.PunchScale(LandingPunch, LandingSeconds).InRealTime());
    }

    public void AddCoinAndDestroy()
    {
        Credit();
        Logger.LogFormat($"Add coin and destroy{AddType}");

        // The pool waits in game time, which may be standing still.
        Node.LocalScale = Vector3.Zero;
        Pools.UIPrefabPool.Despawn(Node, LingerSeconds);
    }

    /// <summary>
    /// Runs again for an icon reused from the pool, so each appearance can chime.
    /// </summary>
    protected override void OnEnable()
    {
        if (Chimes.Count > 0)
        {
            SoundManager.Instance.PlayRandomSfxOneShot(Chimes, Rand.Range(0, LongestChimeWait), ChimeVolume);
        }
    }

    /// <summary>
    /// Gold goes to the saved inventory and needs no running battle. The other kinds act on the
    /// battle's player, and without a viewer they have no effect.
    /// </summary>
    private void Credit()
    {
        // Taken and cleared first, so that a second call for the same gold adds zero.
        var count = AddCount;
        AddCount = 0;
        if (AddType == Type.Gold)
        {
            GameSettings.Instance.PlayerSaveData.Inventory.Add(ItemId.Gold, count, ItemSource);
        }
        else if (GameController.Instance.MyGameViewer is { } view)
        {
            Credit(view, view.MyGameModel.PlayerModel, count);
        }
    }

    private void Credit(GameViewController view, PlayerModel player, int count)
    {
        switch (AddType)
        {
            // This guarded case must stand before the plain one, which then means full health and
            // gives the medical pack's score instead, or zero if there is no such entry.
            case Type.Hp when player.CurrentAttribute[PlayerAttribute.Hp] < player.MaxHp:
                player.AddAttributeBy(PlayerAttribute.Hp, count);
                break;
            case Type.Hp:
                player.AddScore(TemplateDataManager.HitItemTemplateDataManager.Get(MedicalPackId)?.Score ?? 0);
                break;
            case Type.Ammo:
                player.AddAttributeBy(PlayerAttribute.AmmunitionCount, count);
                break;
            // Takes over the gun already prepared by the view; the count plays no part.
            case Type.RandomGun:
                view.NextGunId = view.PrepareChangeGunId;
                break;
        }
    }
}
