using Game.Shared.Gifts;
using Nembra.Configs;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Game.Shared.Rewards;

/// <summary>One line of a reward: money goes to the wallet, and anything else is granted as a gift.</summary>
public sealed record SignUpRewardData([property: JsonConverter(typeof(StringEnumConverter))] GiftType GiftType, [property: InRange(0, 100_000)] int Value);
