namespace Zoo.Engine.UI;

// How the painter should treat a graphic: a panel gets rounded corners and a shadow, a button or slider
// graphic shows its pressed and disabled looks through its draw colour.
public enum UiElementKind
{
    Panel,
    Image,
    Text,
    Button,
    Slider,
}
