layout(location = 0) in vec2 corner; // 0 to 1 across the target

out vec2 place;

void main()
{
    place = corner;
    gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
}
