/*
 * Assembles the dog from two alternative skeletons, two eyes with cone lights and a question mark,
 * and gives them to the Shiba component. The paws are children of the scene, not of the dog, so
 * they do not move with it. The eyes, mark and paws start hidden, and their animators play on
 * enable, so merely showing a node starts its animation.
 */
namespace Quorrel.Templates;

/// <summary>The dog, measured from between its eyes, and its paws.</summary>
public static class DogTemplate
{
    private const float EyeX = 0.42f;
    private const float PawX = 0.99f;

    public static void AddTo(Node scene)
    {
        Node dog = scene.Child("Shiba");
        Skeleton[] skeletons = [dog.Rigged("dog", DrawOrder.Dog), dog.Rigged("dog_alt", DrawOrder.Dog)];
        // Composers are built in the order of the skeletons, so an index picks a matching pair
        // from both arrays. Index 0 is the look in use at first, and index 1 is hidden.
        MixAndMatchSkinsShiba[] composers =
            [.. skeletons.Select(body => body.Node.Add(new MixAndMatchSkinsShiba { skeletonAnimation = body }))];
        skeletons[1].Node.Hide();

        dog.Add(new Shiba
        {
            eyeLeft = Eye(dog, -EyeX),
            eyeRight = Eye(dog, EyeX),
            shibaHand = Paws(scene),
            questionMark = QuestionMark(dog),
            _skeletonAnimation = skeletons[0],
            _mixAndMatchSkinsShiba = composers[0],
            listSkeleton = skeletons,
            listMixAndMatch = composers,
        });

        // Out of sight, and out of reach of all that reacts to light.
        scene.Child("Cache Light", 0, 20).With(new ConeLight { Radius = 1 }, new CacheLight());
    }

    private static EyeCheck Eye(Node dog, float x)
    {
        Node eye = dog.Child("Eye", x).Turned(EyeCheck.RestAngle).Hidden();
        SpriteRenderer glow = eye.Show("fx/glow", DrawOrder.Beams + 1);
        glow.Color = Color.Hex(0xfff6a8, 0.9f);
        // The glow flares to 1.05 at 0.2 s, dips to 0.6 at 0.35 and settles at 0.8 from 0.5 on.
        // These key times are fixed and do not stretch with WarningSeconds.
        Clip kindle = new Clip("Kindle", EyeCheck.WarningSeconds).Track(
            glow.Node.SetScale, new(0, 0, Ease.OutQuad), new(0.2f, 1.05f), new(0.35f, 0.6f), new(0.5f, 0.8f));
        eye.Add(new Animator(kindle) { PlaysOnEnable = true });

        var light = new ConeLight
        {
            Spread = 60,
            Watches = Layers.Player,
            CoreColor = Color.Hex(0xfffbd0, 0.8f),
            Color = Color.Hex(0xffe45e, 0.42f),
            ShadowColor = Palette.Plum.WithAlpha(0.17f),
            Order = DrawOrder.Beams,
        };
        return eye.Add(new EyeCheck { _dynamicLight = eye.Add(light), targetSize = 5.6f });
    }

    private static ShibaHand Paws(Node scene)
    {
        Node paws = scene.Child("Shiba Hand").Hidden();

        // Their slide begins above the table, so they are held down at first, to come up over its edge.
        var reach = new Clip("Reach", 0.3f);
        // Both paws share one clip. The loop variable is new on each pass, so each pair of tracks
        // moves its own paw: it grows from nothing while rising from y = -0.45 to 0, and keeps its
        // x.
        foreach (Node paw in Pair(paws))
        {
            reach.Track(paw.SetScale, new(0, 0, Ease.OutBack), new(0.3f, 1))
                .Track(y => paw.At(paw.LocalPosition.X, y), new(0, -0.45f, Ease.Linear), new(0.3f, 0));
        }

        // The withdrawal uses a second pair of paws outside this node, so it can still be seen
        // once this node is hidden.
        paws.Add(new Afterimage { Double = WithdrawingPaws(scene) });
        return paws.With(new Animator(reach) { PlaysOnEnable = true }).Add(new ShibaHand());
    }

    private static Node WithdrawingPaws(Node scene)
    {
        Node paws = scene.Child("Withdrawing Paws", 0, Stage.PawY).Hidden();
        // The cue at the clip's end hides the node again, which lets the next showing enable it
        // and replay the shrinking.
        Clip withdraw = new Clip("Withdraw", 0.12f).Cue(0.12f, paws.Hide);
        foreach (Node paw in Pair(paws))
            withdraw.Track(paw.SetScale, new(0, 1, Ease.InQuad), new(0.12f, 0));
        return paws.With(new Animator(withdraw) { PlaysOnEnable = true, IsUnscaled = true });
    }

    /// <summary>
    /// Each call creates two new sprites under the given parent, at x = -0.99 and 0.99, so the
    /// reaching and withdrawing paws are separate nodes.
    /// </summary>
    private static Node[] Pair(Node paws) =>
        Array.ConvertAll([-PawX, PawX], x => paws.Show("dog/paw", DrawOrder.Paws, x).Node);

    private static Node QuestionMark(Node dog)
    {
        Node mark = dog.Show("dog/question_mark", DrawOrder.Effects, 1.8f, 0.35f).Node.Hidden();
        // The mark is full size at 0.2 s but keeps swinging, from 10 to -22 at 0.25 s and back to
        // -12 at 0.5, where it stays tilted.
        Clip pop = new Clip("Pop", 0.5f)
            .Track(mark.SetScale, new(0, 0, Ease.OutBack), new(0.2f, 1))
            .Track(angle => mark.LocalRotation = angle, new(0, 10), new(0.25f, -22), new(0.5f, -12));
        return mark.With(new Animator(pop) { PlaysOnEnable = true });
    }
}
