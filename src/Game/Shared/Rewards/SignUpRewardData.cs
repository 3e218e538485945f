using Game.Shared.Gifts;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Game.Shared.Rewards;

/// <summary>One line of a reward: money goes to the wallet, and anything else is granted as a gift.</summary>
public sealed record SignUpRewardData([property: JsonConverter(typeof(StringEnumConverter))] GiftType GiftType, int Value);
