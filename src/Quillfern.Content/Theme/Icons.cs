/*
 * Names the icons that Art.Icon turns into resource paths by putting "Icon/" in front, so changing
 * a value changes which art is looked up: Coin gives "Icon/Coin".
 */
namespace Quillfern.Content.Theme;

/// <summary>The names of the icon set under <c>Icon/</c>, all drawn in one style.</summary>
public static class Icons
{
    public const string Coin = "Coin", Gem = "Gem", Close = "Close", Settings = "Settings";
    public const string SoundOn = "SoundOn", SoundOff = "SoundOff", Music = "Music", Haptic = "Haptic";
    public const string Play = "Play", Lock = "Lock", Check = "Check", Star = "Star";
    public const string Trophy = "Trophy", Crown = "Crown", Gift = "Gift", Video = "Video";
    public const string Shop = "Shop", Skin = "Skin", Wheel = "Wheel", Magnet = "Magnet";
    public const string Speed = "Speed", LevelUp = "LevelUp", Timer = "Timer", Info = "Info";
    public const string ArrowLeft = "ArrowLeft", ArrowRight = "ArrowRight", Plus = "Plus", Heart = "Heart";
    public const string Skull = "Skull", Home = "Home", Ranking = "Ranking", Calendar = "Calendar";

    /// <summary>
    /// Art.All walks this list to add the icon paths to the content checks, so a constant declared
    /// above but left out here goes unchecked.
    /// </summary>
    public static readonly string[] All =
    [
        Coin, Gem, Close, Settings, SoundOn, SoundOff, Music, Haptic, Play, Lock, Check, Star, Trophy, Crown, Gift, Video,
        Shop, Skin, Wheel, Magnet, Speed, LevelUp, Timer, Info, ArrowLeft, ArrowRight, Plus, Heart, Skull, Home, Ranking, Calendar,
    ];
}
