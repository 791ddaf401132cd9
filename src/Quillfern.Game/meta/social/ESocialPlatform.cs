/*
 * Numbers the social platforms; the follow save stores these numbers, so existing values must keep
 * their meaning.
 */
namespace Quillfern.Game.Meta.Social;

public enum ESocialPlatform
{
    Unknown = 0,
    Youtube = 1,
    Tiktok = 2,
    Instagram = 3,
}
