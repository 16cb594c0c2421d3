namespace Quorrel.Src.Scripts.GamePlay.Endless;

/// <summary>Notes the pieces that the cat has passed, by number, for the report at the end of a run.</summary>
public sealed class PassObjectTrigger : Component
{
    public required string[] tagFilters;

    private readonly List<string> _passObjects = [];

    // Reports hold positions in this list, so new names go at its end.
    private readonly List<string> _objectsList =
    [
        "Aquarium", "bird_fake", "Bird_Real", "Book", "book_2", "book_3", "book_4", "bottle", "Box1", "box1_2", "Box2",
        "box2_2", "box2_3", "box_fish", "Cake", "cake_01", "cake_02", "cake_03", "camera", "Can", "cans_2", "Clock",
        "cup", "cup_orange", "Milk", "Mouse toy", "Paper_Box", "paper_box_2", "Pencil", "Pencil_case_2", "Robot",
        "toy_cat_01", "toy_cat_02", "toy_cat_03", "toy_cat_04", "toy_cat_05", "WoodDog", "Button Cake", "Trigger Cake",
        "Conveyor", "Conveyor_plate", "Show Big Cat", "Trigger Ins Speed", "Trigger Speed",
    ];

    public string GetListObjects()
    {
        string list = $"[{string.Join(',', _passObjects)}]";
        if (_passObjects.Count > 0)
            Log.Info(list);
        return list;
    }

    public string GetLastObject() => _passObjects.LastOrDefault("None");

    public void ResetPlay() => _passObjects.Clear();

    public bool CompareTags(string other) => tagFilters.Contains(other);

    public void Print() => Log.Info(string.Concat(_objectsList.Select(name => name + '\n')));

    protected override void OnTriggerExit(Collider other)
    {
        if (!CompareTags(other.Node.Tag) || other.Node.X > Node.X)
            return;

        // Dog zones are not in the list, and so go unreported.
        ReadOnlySpan<char> name = other.Node.Name;
        if (name.IndexOf("(Clone)") is >= 0 and var suffix)
            name = name[..suffix];
        for (int i = 0; i < _objectsList.Count; i++)
        {
            if (name.SequenceEqual(_objectsList[i]))
                _passObjects.Add(i.ToText());
        }
    }
}
