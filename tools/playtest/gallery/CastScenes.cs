/*
 * Builds scenes that hold only a camera and a canvas, fills each with a grid of skeletons or
 * sprites, and takes its picture. Each gallery scene hands Sheet a name, a settling time and a
 * callback that fills the canvas; Sheet starts the driver on that scene, shoots and kills it, so
 * no sheet carries anything over to the next. Positions count from the middle of the canvas, with
 * y up.
 */
namespace Quorrel.Playtest;

/// <summary>Sheets of every cat in each of its animations, of both dogs in every accessory, and of the props.</summary>
internal static class CastScenes
{
    private const int Cats = 26;
    private const int Accessories = 11;

    [GalleryScene("cast-cats")]
    private static void AllCats(Gallery gallery)
    {
        (string Name, double Seconds)[] poses = [("Idle", 0.3), ("Run", 0.3), ("Fear", 0.3), ("Run_Finish", 1.82)];
        foreach ((string animation, double seconds) in poses)
        {
            // The animation's name becomes part of the picture's: Run_Finish gives
            // cats-run-finish.
            Sheet(gallery, $"cats-{animation.ToLowerInvariant().Replace('_', '-')}", seconds, canvas =>
            {
                // Four columns stand at x -393, -131, 131 and 393, so they are centred; 26 cats
                // fill seven rows, from y 700 down to -908.
                for (int i = 0; i < Cats; i++)
                    AddCat(canvas.Rect("Cat", (i % 4 - 1.5f) * 262, 700 - i / 4 * 268).Scaled(0.68f), i, animation);
            });
        }
    }

    [GalleryScene("cast-dogs")]
    private static void AllDogs(Gallery gallery)
    {
        foreach (string name in (string[])["dog", "dog_alt"])
        {
            Sheet(gallery, $"{name.Replace('_', '-')}-accessories", 0.3, canvas =>
            {
                // The twelfth dog wears the earring.
                for (int i = 0; i <= Accessories; i++)
                {
                    var rig = Rig.Named(name);
                    string number = i.ToText("00");
                    // Glasses and hats are worn in pairs of one number, from 00 to 10, so index 11
                    // has no pair left.
                    string[] worn = i < Accessories ? [$"Glass_{number}", $"Hat_{number}"] : ["Earring_01"];
                    canvas.Rect("Dog", (i % 3 - 1) * 350, 700 - i / 3 * 462).Scaled(0.5f)
                        .Add(new Skeleton(rig) { Skin = Skin.Compose("worn", [.. worn.Select(rig.FindSkin)]) })
                        .Play("Wait", loop: true);
                }
            });
        }
    }

    [GalleryScene("cast-props")]
    private static void AllProps(Gallery gallery)
    {
        // Loose parts of rigs say nothing on a sheet.
        string[] rigs = ["bird", "cake", "smash_button"];
        Pictures("props-cover", "props", sprite => sprite.CoverWidth > 0);
        // Only sprites without a cover width reach the split, and their names need a slash: the
        // part after the first one is compared with the rigs.
        Pictures("props-other", "props", sprite => sprite.CoverWidth == 0 && !rigs.Contains(sprite.Name.Split('/')[1]));
        Pictures("props-wall", "room/decor", _ => true);

        void Pictures(string name, string sheet, Predicate<Sprite> belongs) => Sheet(gallery, name, 0.1, canvas =>
        {
            Sprite[] sprites = Array.FindAll(Sprite.Sheet(sheet), belongs);
            // Picks columns so that square cells fill the screen's shape: 40 sprites on a screen
            // of 1080 by 1920 give the root of about 22, rounded up to 5 columns, and 8 rows of
            // 216 pixels fit the height.
            int columns = (int)MathF.Ceiling(MathF.Sqrt(sprites.Length * Screen.Width / Screen.Height));
            float cell = Screen.Width / columns, size = cell - 16;
            foreach ((int i, Sprite sprite) in sprites.Index())
            {
                // The centre of the cell, measured from the top left corner with y going down; the
                // next line moves it to the canvas's middle origin.
                Vector2 place = new Vector2(i % columns + 0.5f, -(i / columns + 0.5f)) * cell;
                canvas.Picture(sprite.Name, place.X - Screen.Width / 2, place.Y + Screen.Height / 2, size, size);
            }
        });
    }

    /// <summary>The playground's own spot picks the skeleton and the skin, so the sheet shows its choice.</summary>
    private static void AddCat(RectNode place, int entry, string animation)
    {
        CatPlayGround spot = place.Add(
            new CatPlayGround { skeletonGraphic = Cat("cat"), secondSkeletonGraphic = Cat("cat_new") });
        // Entries count from 0 here, but the spot is asked for 1 to 26.
        spot.ActiveCat(entry + 1);
        // Both skeletons play, because the choice between them is the spot's and is not read back
        // here.
        spot.skeletonGraphic.Play(animation, loop: false).Speed = 1;
        spot.secondSkeletonGraphic.Play(animation, loop: false).Speed = 1;

        Skeleton Cat(string rig) => place.Rect(rig).Add(new Skeleton(Rig.Named(rig)));
    }

    private static void Sheet(Gallery gallery, string name, double seconds, Action<RectNode> fill)
    {
        gallery.Driver.Start(() =>
        {
            var scene = new Node("Sheet");
            scene.Child("Camera").Add(new Camera { Background = Palette.Sand });
            fill(scene.Adopt(Canvas.Create("Canvas", 0)));
            return scene;
        });
        gallery.Shot(name, seconds);
        gallery.Driver.Kill();
    }
}
