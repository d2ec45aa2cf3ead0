namespace Zumbleroo.Content;

/// <summary>Every address that the design data names. The catalogue must register an asset under each.</summary>
public static class DesignAddresses
{
    /// <summary>The design data itself, among the shipped files.</summary>
    public const string DataFile = "design/game.jsonx";

    /// <summary>The templates of the three forms, each with its player component on the root.</summary>
    public static class Runners
    {
        public const string Hare = "Runners/Hare";
        public const string Bear = "Runners/Bear";
        public const string Owl = "Runners/Owl";
    }

    /// <summary>The hare's models, in the order of the design data. Each leaves the head and back slots free for wear.</summary>
    public static class Skins
    {
        /// <summary>The orange hare with the red scarf and teal jacket.</summary>
        public const string Zumble = "Skins/Zumble";

        /// <summary>Brown, one ear folded; a vest with badges, shorts, a neckerchief and boots.</summary>
        public const string Scout = "Skins/Scout";

        /// <summary>Grey, a notched ear with a ring; an eye patch, a striped shirt and a sash.</summary>
        public const string Pirate = "Skins/Pirate";

        /// <summary>Slim, in a midnight suit and mask, with bound ears and trailing ribbons.</summary>
        public const string Ninja = "Skins/Ninja";

        /// <summary>White, in a puffy suit with a collar ring, a chest panel, a visor and moon boots.</summary>
        public const string Astronaut = "Skins/Astronaut";

        /// <summary>Riveted tin: boxy limbs, lamp eyes, aerials for ears and a wind-up key for a tail.</summary>
        public const string Clockwork = "Skins/Clockwork";
    }

    /// <summary>A sprite for each skin.</summary>
    public static class Portraits
    {
        public const string Zumble = "Portraits/Zumble";
        public const string Scout = "Portraits/Scout";
        public const string Pirate = "Portraits/Pirate";
        public const string Ninja = "Portraits/Ninja";
        public const string Astronaut = "Portraits/Astronaut";
        public const string Clockwork = "Portraits/Clockwork";
    }

    /// <summary>The templates for the head and the back slot.</summary>
    public static class Wear
    {
        public const string AcornCap = "Wear/AcornCap";
        public const string CarrotRocket = "Wear/CarrotRocket";
    }

    /// <summary>The fruit hunt's pickup templates.</summary>
    public static class Fruits
    {
        public const string Cherry = "Fruits/Cherry";
        public const string Apple = "Fruits/Apple";
        public const string Orange = "Fruits/Orange";
        public const string Strawberry = "Fruits/Strawberry";
        public const string Raspberry = "Fruits/Raspberry";
    }

    /// <summary>Sprites of boosts, wear, missions and fruits. A fruit's back is the plate behind its icon.</summary>
    public static class Icons
    {
        public const string Revive = "Icons/Revive";
        public const string Ultimate = "Icons/Ultimate";
        public const string SpeedBoost = "Icons/SpeedBoost";
        public const string ScoreBoost = "Icons/ScoreBoost";
        public const string Owl = "Icons/Owl";
        public const string Bear = "Icons/Bear";
        public const string AcornCap = "Icons/AcornCap";
        public const string CarrotRocket = "Icons/CarrotRocket";
        public const string Jump = "Icons/Jump";
        public const string Stumble = "Icons/Stumble";
        public const string Coin = "Icons/Coin";
        public const string Magnet = "Icons/Magnet";
        public const string Sneakers = "Icons/Sneakers";
        public const string Honey = "Icons/Honey";
        public const string Score = "Icons/Star";
        public const string Wall = "Icons/Wall";
        public const string Arch = "Icons/Arch";
        public const string FruitHunt = "Icons/FruitHunt";
        public const string Skins = "Icons/Hare";
        public const string Cherry = "Icons/Cherry";
        public const string CherryBack = "Icons/CherryBack";
        public const string Apple = "Icons/Apple";
        public const string AppleBack = "Icons/AppleBack";
        public const string Orange = "Icons/Orange";
        public const string OrangeBack = "Icons/OrangeBack";
        public const string Strawberry = "Icons/Strawberry";
        public const string StrawberryBack = "Icons/StrawberryBack";
        public const string Raspberry = "Icons/Raspberry";
        public const string RaspberryBack = "Icons/RaspberryBack";
    }
}
