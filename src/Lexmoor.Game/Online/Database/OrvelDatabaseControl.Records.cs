namespace Lexmoor.Game;

public sealed partial class OrvelDatabaseControl
{
    /// <summary>A watched video or a spin of the wheel.</summary>
    public sealed record AnalyticsData
    {
        public int user_id { get; set; }
        public int spinCount { get; set; }
        public int videoCount { get; set; }
        public string productName { get; set; } = "";
        public decimal amount { get; set; }
        public string productId { get; set; } = "";
        public string currency { get; set; } = "";
        public string language { get; set; } = "";
        public string level { get; set; } = "";
        public Query query { get; set; } = new();

        /// <summary>Finds the row that this record updates.</summary>
        public sealed record Query
        {
            public int user_id { get; set; }
            public string language { get; set; } = "";
        }
    }

    /// <summary>Who is playing. Sent once in each run.</summary>
    public sealed record AnalyticsUser
    {
        public int user_id { get; set; }
        public bool paid_user { get; set; }
        public string language { get; set; } = "";
        public string af_status { get; set; } = "";
        public string install_network { get; set; } = "";
        public string campaign { get; set; } = "";
    }

    /// <summary>Where the player stands. Level and puzzle count from 1.</summary>
    public sealed record AnalyticsUserProgress
    {
        public int user_id { get; set; }
        public string language { get; set; } = "";
        public int level { get; set; }
        public int puzzle { get; set; }
        public long totalCoin { get; set; }
        public int duration { get; set; }
        public int totalCoinEarn { get; set; }
        public int totalCoinPayment { get; set; }
        public int userPoint { get; set; }
        public Query query { get; set; } = new();

        /// <summary>Finds the row that this record updates.</summary>
        public sealed record Query
        {
            public int user_id { get; set; }
            public string language { get; set; } = "";
        }
    }

    /// <summary>A solved daily puzzle.</summary>
    public sealed record AnalyticsDailyUserProgress
    {
        public int user_id { get; set; }
        public string language { get; set; } = "";
        public string date { get; set; } = "";
        public int puzzle { get; set; }
        public long totalCoin { get; set; }
        public int duration { get; set; }
    }

    /// <summary>A change of the coin balance.</summary>
    public sealed record AnalyticsTransactionData
    {
        public int user_id { get; set; }
        public string language { get; set; } = "";
        public int amount { get; set; }
        public int level { get; set; }
        public int puzzle { get; set; }

        /// <summary>The balance afterwards.</summary>
        public int resource { get; set; }

        public int duration { get; set; }
        public string amount_type { get; set; } = "";
        public string reason { get; set; } = "";
        public int totalEarn { get; set; }
        public int totalPayment { get; set; }
        public string appVersion { get; set; } = "";
    }

    /// <summary>The state of the daily goal.</summary>
    public sealed record DailyQuest
    {
        public int user_id { get; set; }
        public string language { get; set; } = "";
        public string questType { get; set; } = "";
        public string questProgress { get; set; } = "";
        public int totalCoinEarn { get; set; }
        public string questDate { get; set; } = "";
        public Query query { get; set; } = new();

        /// <summary>Finds the row that this record updates.</summary>
        public sealed record Query
        {
            public int user_id { get; set; }
            public string questDate { get; set; } = "";
        }
    }

    /// <summary>A mission that has reached its last tier.</summary>
    public sealed record Mission
    {
        public int user_id { get; set; }
        public string language { get; set; } = "";
        public float missionProgress { get; set; }
        public int totalCoinEarn { get; set; }
        public Query query { get; set; } = new();

        /// <summary>Finds the row that this record updates.</summary>
        public sealed record Query
        {
            public int user_id { get; set; }
        }
    }

    /// <summary>What a spin of the wheel paid.</summary>
    public sealed record AnalyticsSpinData
    {
        public int user_id { get; set; }
        public string language { get; set; } = "";
        public int coinPrice { get; set; }
        public int spinCount { get; set; }
        public int totalSpinEarn { get; set; }
    }
}
