// One widget registered for hit-testing; the touch tracking work fills it in.
public class WidgetLinkItem
{
}
