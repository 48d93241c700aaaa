in vec2 place;

uniform sampler2D source;
uniform vec2 stride;
uniform vec2 toHeight; // factor, offset

out float height;

void main()
{
    float sum = 0.0;
    for (int i = -4; i <= 4; i++)
        sum += texture(source, place + stride * float(i)).r * float(5 - abs(i));
    height = sum / 25.0 * toHeight.x + toHeight.y;
}
