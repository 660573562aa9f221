namespace Varnel.VarorVuv.Runner;

/// <summary>Counts the passengers on board, and shows them on the <see cref="StarController"/> of its object.</summary>
public sealed class UI_Controller : SceneController
{
    int _number;
    int _maxNumber;

    public int Number => _number;
    public bool IsFull => _number > 0 && _number == _maxNumber;

    public void Set_Number(int number)
    {
        _number = number;
        Get<StarController>().SetNumber(number);
    }

    public void Set_MaxNumber(int number) => _maxNumber = number;
}
