// One tracked finger; the touch tracking work fills it in.
public class PressInfo
{
}
