namespace Rangefall.Foundation;

/// <summary>The words that the game uses towards the analytics service.</summary>
public static class Statistics
{
    /// <summary>The ids of custom events.</summary>
    public static class EventId
    {
        public const string ClickShare = "clk_share";
        public const string ClickButton = "clk_button";
        public const string BattleButton = "clk_battle";
        public const string ClickAds = "clk_Ads";
        public const string AdsRewarded = "ads_rewarded";
        public const string AdsShow = "ads_show";
        public const string AdsOverWatch = "ads_overwatch";
        public const string StartGame = "start_game";
        public const string ShopBuy = "ShopBuy";
    }

    /// <summary>Where gold came from, or what it was spent on.</summary>
    public static class ItemSource
    {
        public const string Pay = "pay";
        public const string Relive = "relive";
        public const string LoginGift = "login_gift";
        public const string RedeemCode = "redeem_code";
        public const string AchieveReward = "achieve_reward";
        public const string Ads = "ads";
        public const string Weapon = "weapon";
        public const string Attribute = "attribute";
        public const string Share = "share";
        public const string PlayGame = "play_game";
        public const string FreeGift = "free_gift";
        public const string DailyTask = "daily_task";
        public const string PayReturn = "pay_return";
        public const string OtherSource = "other";

        /// <summary>The analytics service's own number for a source.</summary>
        public static int GetBonusSource(string source) => source switch
        {
            Pay => 2,
            LoginGift => 3,
            Ads => 4,
            Share => 5,
            PlayGame => 6,
            FreeGift => 7,
            _ => 10,
        };

        /// <summary>The source of a task's prize, by the task table's type number.</summary>
        public static string GetTaskTypeSource(int type) => type switch
        {
            1 => DailyTask,
            2 => FreeGift,
            _ => OtherSource,
        };
    }
}
