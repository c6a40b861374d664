/*
 * Gives the interface its icons as static sprites, all made by Drawing, which derives the name of
 * an embedded resource from the name of the field. The sprite gets a function that reads the SVG
 * text, not the text itself. Field and resource are tied by name alone: the compiler checks
 * nothing, and a mismatch shows only as an exception when the drawing is read. Adding an icon
 * therefore takes a field here and an embedded resource with the matching name.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Crumbhollow.Content;

/// <summary>The drawings in the icons folder, where <see cref="GoldCheese"/> is gold-cheese.svg.</summary>
public static class Icons
{
    /// <summary>
    /// With no argument given, the compiler passes the field's own name, so this one asks for
    /// icons/acorn. Renaming a field changes which drawing it loads.
    /// </summary>
    public static readonly Sprite Acorn = Drawing();
    public static readonly Sprite Alert = Drawing();
    public static readonly Sprite Arrow = Drawing();
    public static readonly Sprite Back = Drawing();
    public static readonly Sprite Berry = Drawing();
    public static readonly Sprite Bite = Drawing();
    public static readonly Sprite Bottle = Drawing();
    public static readonly Sprite Branch = Drawing();
    public static readonly Sprite Bread = Drawing();
    public static readonly Sprite Build = Drawing();
    public static readonly Sprite CatFood = Drawing();
    public static readonly Sprite Cheese = Drawing();
    public static readonly Sprite Child = Drawing();
    public static readonly Sprite Cottage = Drawing();
    public static readonly Sprite Cradle = Drawing();
    /// <summary>
    /// CloseButton puts this on the corner of cards.
    /// </summary>
    public static readonly Sprite Cross = Drawing();
    public static readonly Sprite Dig = Drawing();
    public static readonly Sprite Dismiss = Drawing();
    public static readonly Sprite Drink = Drawing();
    public static readonly Sprite Eat = Drawing();
    public static readonly Sprite Enter = Drawing();
    public static readonly Sprite Family = Drawing();
    public static readonly Sprite Flame = Drawing();
    /// <summary>
    /// Stands for food as a whole: in the haul, on the storage counter, on the sign for the total
    /// and in lists of requirements. Single kinds of food have pictures from ItemPictures there.
    /// </summary>
    public static readonly Sprite Food = Drawing();
    public static readonly Sprite Forest = Drawing();
    public static readonly Sprite Gift = Drawing();
    public static readonly Sprite Gnaw = Drawing();
    public static readonly Sprite GoldCheese = Drawing();
    public static readonly Sprite Grass = Drawing();
    public static readonly Sprite Hay = Drawing();
    public static readonly Sprite Heading = Drawing();
    public static readonly Sprite Heart = Drawing();
    public static readonly Sprite Help = Drawing();
    public static readonly Sprite Hole = Drawing();
    public static readonly Sprite Hourglass = Drawing();
    public static readonly Sprite Joystick = Drawing();
    public static readonly Sprite Jump = Drawing();
    public static readonly Sprite Language = Drawing();
    public static readonly Sprite Leaderboard = Drawing();
    public static readonly Sprite Leave = Drawing();
    public static readonly Sprite Leaves = Drawing();
    public static readonly Sprite Link = Drawing();
    public static readonly Sprite Lock = Drawing();
    /// <summary>
    /// Shared by the action for winning a wife, the marker that points to one and the love bars of
    /// the haul, so a change to the drawing shows in all of them.
    /// </summary>
    public static readonly Sprite Love = Drawing();
    public static readonly Sprite Map = Drawing();
    public static readonly Sprite Menu = Drawing();
    public static readonly Sprite Moon = Drawing();
    public static readonly Sprite Mouse = Drawing();
    public static readonly Sprite Mushroom = Drawing();
    public static readonly Sprite Music = Drawing();
    public static readonly Sprite Nest = Drawing();
    public static readonly Sprite Next = Drawing();
    public static readonly Sprite Paper = Drawing();
    public static readonly Sprite Paw = Drawing();
    public static readonly Sprite Pick = Drawing();
    public static readonly Sprite Play = Drawing();
    public static readonly Sprite PutDown = Drawing();
    public static readonly Sprite Quest = Drawing();
    public static readonly Sprite Quit = Drawing();
    public static readonly Sprite Repair = Drawing();
    public static readonly Sprite Save = Drawing();
    public static readonly Sprite Settings = Drawing();
    public static readonly Sprite Shop = Drawing();
    public static readonly Sprite Size = Drawing();
    public static readonly Sprite Sleep = Drawing();
    public static readonly Sprite Sound = Drawing();
    public static readonly Sprite Speed = Drawing();
    public static readonly Sprite Spider = Drawing();
    public static readonly Sprite Spouse = Drawing();
    public static readonly Sprite Sprout = Drawing();
    public static readonly Sprite Star = Drawing();
    /// <summary>
    /// Also what the haul falls back on for a material that PictureOf does not list.
    /// </summary>
    public static readonly Sprite Thread = Drawing();
    public static readonly Sprite Tick = Drawing();
    public static readonly Sprite Title = Drawing();
    public static readonly Sprite Trophy = Drawing();
    public static readonly Sprite Upgrade = Drawing();
    public static readonly Sprite Video = Drawing();
    public static readonly Sprite Water = Drawing();

    /// <summary>
    /// For a field initialiser, CallerMemberName yields the name of the field. A caller elsewhere
    /// in the assembly should pass a name, or it gets that of its own member.
    /// </summary>
    internal static VectorSprite Drawing([CallerMemberName] string name = "") => new(() =>
    {
        // Capitals inside a name become hyphens, so PutDown gives icons/put-down. There is no
        // extension, so the resource has to be embedded under a name without .svg.
        string file = $"icons/{JsonNamingPolicy.KebabCaseLower.ConvertName(name)}";
        // A missing resource comes back as null, not as an error, so it is turned into an
        // exception that names what was looked for. The lookup is case-sensitive.
        Stream stream = typeof(Icons).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file);
        // Disposing the reader closes the resource stream as well.
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    });
}
